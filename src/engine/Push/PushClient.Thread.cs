/*
 * Carries out the push client's registration and polling as jobs, one after another, on a single
 * background thread or through the runtime's background work. OnOwnThread hands a job over, Work
 * takes it from the queue, and Attempt turns its failure into a logged warning. Only jobs touch
 * the ledger, so it needs no lock, whereas the topics are shared with the main thread and are read
 * under the gate.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Vanelda.Engine;

// What runs on the client's own thread. The run's clock decides when, so the headless host needs no thread at all.
public sealed partial class PushClient
{
    /// <summary>
    /// A null Id or Data fails as a JsonException instead of reaching the handlers.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    private readonly BlockingCollection<Action> jobs = [];
    private readonly CancellationTokenSource ending = new();
    private readonly Web web = runtime.Web;
    private Thread? thread;

    private PushLedger Ledger => field ??= PushLedger.Read(runtime.Host.DataFolder);

    public void Dispose()
    {
        // Cancelling comes first, so that Work drops the jobs still queued and Join waits for the
        // current one at most.
        ending.Cancel();
        jobs.CompleteAdding();
        thread?.Join();
    }

    private void OnOwnThread(Action job)
    {
        if (runtime.Host.RunsBackgroundInline)
        {
            runtime.Background.Post(() => Attempt(job));
            return;
        }

        jobs.Add(job);
        // The field is checked without a lock, so calls must not overlap.
        if (thread is not null) return;
        thread = new(Work) { Name = "Push client", IsBackground = true };
        thread.Start();
    }

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable().TakeWhile(_ => !ending.IsCancellationRequested)) Attempt(job);
    }

    // News is never worth a failure that the family would notice: the next poll simply tries again.
    private void Attempt(Action job)
    {
        try
        {
            job();
        }
        catch (Exception failure)
        {
            runtime.Background.Post(() => Log.Warning($"The news cannot be read. {failure.Message}"));
        }
    }

    /// <summary>
    /// Writing the ledger keeps a newly generated token for the next run.
    /// </summary>
    private void Register()
    {
        TokenReceived?.Invoke(this, Ledger.Token);
        Ledger.Write(runtime.Host.DataFolder);
    }

    private void Poll()
    {
        // Topics is a copy, so the gate is free while files are read.
        foreach (var topic in Topics.Where(_ => MessageReceived is not null))
        {
            if (web.ReadIfPresent(PathOf(topic), ending.Token) is not { } file) continue;

            var raisedBefore = Ledger.Raised.Count;
            foreach (var message in JsonSerializer.Deserialize<PushMessage[]>(file, Format) ?? [])
                Raise(message with { From = topic });
            if (Ledger.Raised.Count > raisedBefore) Ledger.Write(runtime.Host.DataFolder);
        }
    }

    private void Raise(PushMessage message)
    {
        // Held while the handlers run, so that Unsubscribe waits for them.
        lock (gate)
        {
            if (MessageReceived is not { } handlers || !topics.Contains(message.From)) return;
            if (!Ledger.Raised.Add($"{message.From}/{message.Id}")) return;
            foreach (var handler in handlers.GetInvocationList().Distinct().Cast<EventHandler<PushMessage>>())
                handler(this, message);
        }
    }
}
