namespace Vanelda.Engine;

/// <summary>Something on its way from an address. Disposing it gives up.</summary>
public sealed class Request<T>(string url) : Operation<T>, IDisposable
{
    private readonly CancellationTokenSource abort = new();
    private long received;
    private Func<long>? relayed;

    public string Url { get; } = url;

    /// <summary>How many bytes have arrived so far. Any thread may ask.</summary>
    public long Received => relayed?.Invoke() ?? Interlocked.Read(ref received);

    internal CancellationToken Aborted => abort.Token;

    public void Dispose()
    {
        Abandon();
        abort.Cancel();
    }

    internal void Count(int bytes) => Interlocked.Add(ref received, bytes);

    /// <summary>Counts the bytes that arrive for another request as its own.</summary>
    internal void CountAs<TOther>(Request<TOther> other) => relayed = () => other.Received;

    /// <summary>Ends as the operation ends.</summary>
    internal void Follow(Operation<T> operation) => operation.Then(() =>
    {
        if (operation.Error is { } error) Fail(error);
        else Complete(operation.Result!);
    });
}
