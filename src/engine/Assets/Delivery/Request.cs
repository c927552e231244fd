namespace Vanelda.Engine;

/// <summary>Something on its way from an address. Disposing it gives up.</summary>
public sealed class Request<T>(string url) : Operation<T>, IDisposable
{
    private readonly CancellationTokenSource abort = new();

    public string Url { get; } = url;

    internal CancellationToken Aborted => abort.Token;

    public void Dispose()
    {
        Abandon();
        abort.Cancel();
    }

    /// <summary>Ends as the operation ends.</summary>
    internal void Follow(Operation<T> operation) => operation.Then(() =>
    {
        if (operation.Error is { } error) Fail(error);
        else Complete(operation.Result!);
    });
}
