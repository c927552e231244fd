namespace Vanelda.Engine;

/// <summary>
/// News by topic, without a push service: it polls one file per subscribed topic on the content server. Call it from the main
/// thread. Its events come on its own thread, or at the start of a frame if the host runs background work inline.
/// </summary>
public sealed partial class PushClient(Runtime runtime) : IDisposable
{
    public const float PollSeconds = 60;

    private const float SettleSeconds = 0.5f;

    private readonly Lock gate = new();
    private readonly SortedSet<string> topics = [];
    private Routine? polling;
    private bool isRegistered;

    /// <summary>Each message once, however often a handler is hooked. While none is, messages wait on the server.</summary>
    public event EventHandler<PushMessage>? MessageReceived;

    /// <summary>Once in a run, after the first check that succeeds.</summary>
    public event EventHandler<string>? TokenReceived;

    public IReadOnlyList<string> Topics
    {
        get
        {
            lock (gate) return [.. topics];
        }
    }

    /// <summary>Where a topic's messages lie below the content server's base.</summary>
    public static string PathOf(string topic) => $"news/{topic}.json";

    public Operation<PushAvailability> CheckDependencies()
    {
        var check = runtime.Background.Watch(runtime.Host.Platform.CheckPushServices());
        check.Then(() =>
        {
            if (check is not { Error: null, Result: PushAvailability.Available } || isRegistered) return;
            isRegistered = true;

            // A frame later, so that whoever asked has hooked its handlers.
            runtime.Background.Post(() => OnOwnThread(Register));
        });
        return check;
    }

    /// <summary>Takes effect at once, so requests hold in the order in which they were made.</summary>
    public Operation Subscribe(string topic) => Change(topic, () =>
    {
        topics.Add(topic);
        polling?.Stop();
        polling = Routine.Start(PollRegularly());
    });

    /// <summary>When it returns, nothing more of the topic is raised, not even from a poll that is under way.</summary>
    public Operation Unsubscribe(string topic) => Change(topic, () => topics.Remove(topic));

    private Operation Change(string topic, Action change)
    {
        var request = new Operation();
        if (!SafeName.IsPlain(topic))
        {
            request.Fail($"\"{topic}\" is not allowed as a topic's name.");
            return request;
        }

        lock (gate) change();
        request.Complete();
        return request;
    }

    private IEnumerable<Wait> PollRegularly()
    {
        // Switching news on subscribes several times in quick succession; one poll serves them all.
        yield return Wait.Seconds(SettleSeconds);
        while (Topics.Count > 0)
        {
            OnOwnThread(Poll);
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
