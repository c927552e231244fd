namespace Vanelda;

/// <summary>
/// The app's one connection to the push client. It lives for the whole run and renews the subscription at its start.
/// </summary>
public sealed class NotificationHandler : SingletonComponent<NotificationHandler>
{
    // Kept, because the client's thread may still call while this object is being taken down.
    private Background mainThread = null!;

    private static PushClient Client => Runtime.Current.Push;

    /// <summary>Tells, on the main thread, whether the push client is available.</summary>
    public void EnableNotification(Action<bool> callback)
    {
        var check = Client.CheckDependencies();
        check.Then(status =>
        {
            var available = check.Error is null && status == PushAvailability.Available;
            if (available) InitializePushClient();
            else Log.Error($"The push client's dependencies are not met: {check.Error ?? status.ToString()}");
            callback(available);
        });
    }

    public void DisableNotification()
    {
        Client.MessageReceived -= OnMessageReceived;
        Client.TokenReceived -= OnTokenReceived;
    }

    protected override void Start()
    {
        if (!Prefs.SharedInstance.ReceivesNews) return;
        EnableNotification(available =>
        {
            if (available) Notification.SubscribeIfNewsIsOn();
        });
    }

    protected override void OnDestroy()
    {
        if (Prefs.SharedInstance.ReceivesNews) DisableNotification();
    }

    private void InitializePushClient()
    {
        mainThread = Runtime.Background;
        Client.MessageReceived += OnMessageReceived;
        Client.TokenReceived += OnTokenReceived;
    }

    private void OnMessageReceived(object? sender, PushMessage message) => mainThread.Post(() =>
    {
        Log.Info("Received a new message");
        if (message.HasNotification)
        {
            Log.Info($"title: {message.Title}");
            Log.Info($"body: {message.Body}");
        }

        if (message.From != "") Log.Info($"from: {message.From}");
        if (message.Data.Count > 0) Log.Info("data:");
        foreach (var (key, value) in message.Data) Log.Info($"  {key}: {value}");
    });

    private void OnTokenReceived(object? sender, string token) => mainThread.Post(() =>
    {
        Log.Info("Received Registration Token");
        Notification.SubscribeIfNewsIsOn();
    });
}
