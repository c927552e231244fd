namespace Vanelda;

/// <summary>The news topics, one for each language; what the system is asked about notifications; and the one-time offer.</summary>
public static class Notification
{
    public const string TopicNews = "news";

    /// <summary>The launch at which news is offered.</summary>
    public const int NotificationOfferCount = 2;

    private static IPlatform Device => Runtime.Current.Host.Platform;

    private static IEnumerable<string> LanguageCodes => AppLanguageExt.Enumerate().Select(language => language.GetString());

    public static string CreateTopicName(string baseName, string language) => $"{baseName}-{language}";

    /// <summary>Leaves that language's topic as the only one; a code that is no language's leaves none.</summary>
    public static void SubscribeToNewsTopic(string language) => Continue(Operation.WhenAll(
        [.. LanguageCodes.Select(code => code == language ? SubscribeToNewsTopicAsync(code) : UnsubscribeToNewsTopicAsync(code))]));

    /// <summary>For every answer that comes late: news may have been switched off while it was awaited.</summary>
    public static void SubscribeIfNewsIsOn()
    {
        if (Prefs.SharedInstance.ReceivesNews) SubscribeToNewsTopic(Prefs.SharedInstance.Language);
    }

    public static Operation SubscribeToNewsTopicAsync(string language)
    {
        var topic = CreateTopicName(TopicNews, language);
        Log.Info($"Subscribe topic: {topic}");
        return Runtime.Current.Push.Subscribe(topic);
    }

    public static Operation UnsubscribeToNewsTopicAsync(string language)
    {
        var topic = CreateTopicName(TopicNews, language);
        Log.Info($"Unsubscribe topic: {topic}");
        return Runtime.Current.Push.Unsubscribe(topic);
    }

    public static Operation UnsubscribeToNewsTopicAll() =>
        Operation.WhenAll([.. LanguageCodes.Select(UnsubscribeToNewsTopicAsync)]);

    /// <summary>Whether the system lets the app post notifications.</summary>
    public static bool IsEnabled() => Device.NotificationsAllowed;

    public static void OpenSettings() => Device.OpenNotificationSettings();

    public static void CancelAllNotificationsForAndroid() => Device.CancelNotifications();

    public static void LoadNotificationOfferSceneIfNeeded()
    {
        var prefs = Prefs.SharedInstance;
        Log.Info($"prefs.OfferdNotification: {prefs.OfferdNotification}");
        if (prefs.OfferdNotification) return;

        Log.Info($"launchCount: {prefs.LaunchCount}回目");
        if (prefs.LaunchCount != NotificationOfferCount) return;

        prefs.OfferdNotification = true;
        if (!prefs.ReceivesNews || !IsEnabled()) AppManager.ExecuteOnLoadModalScene(Constants.SceneName.NotificationOffer);
    }

    public static void openNotificationRequestAlertDialogIfNeeded()
    {
        if (!IsEnabled()) ShowRequestDialog(LocalizedStrings.Load(), language: null, OpenSettings);
    }

    /// <summary>Asks a grown-up to allow notifications in the system's settings.</summary>
    internal static DialogHandler ShowRequestDialog(LocalizedStrings strings, string? language, Action? okAction) =>
        DialogHandler.ShowDialog(
            strings.pushNotificationRequestTitle.Get(language), strings.pushNotificationRequestMessage.Get(language),
            strings.ok.Get(language), okAction, strings.cancel.Get(language));

    /// <summary>Goes on once the topic requests have succeeded; their failure is only logged.</summary>
    internal static void Continue(Operation requests, Action? next = null) => requests.Then(() =>
    {
        if (requests.Error is { } error) Log.Error(error);
        else next?.Invoke();
    });
}
