using System.Net;

namespace Vanelda.Engine;

/// <summary>Downloads from the content server, and knows whether it answers.</summary>
public sealed class Web(Runtime runtime) : IDisposable
{
    /// <summary>How long a server may keep silent before it counts as gone.</summary>
    public const float ProbeSeconds = 5;

    private readonly ContentServer? server = runtime.Host.ContentServer;
    private readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = Archive.MaxBytes,
    });

    private volatile bool isReachable = runtime.Host.ContentServer is not null;
    private int underWay;

    /// <summary>The server's base address, ending in a slash.</summary>
    public string Server => server?.Address ?? "/";

    /// <summary>Whether the server answered, with anything at all, when it was last tried.</summary>
    public bool IsReachable => isReachable;

    /// <summary>
    /// Whether a real server is being waited for. A host that turns the clock by hand should slow down meanwhile.
    /// </summary>
    public bool IsBusy => Volatile.Read(ref underWay) > 0;

    /// <summary>Finds out afresh whether the server answers.</summary>
    public IEnumerable<Wait> Probe()
    {
        if (server is not { Folder: null })
        {
            isReachable = Directory.Exists(server?.Folder);
            yield break;
        }

        using var request = new Request<byte[]>(Server);
        isReachable = false;
        request.Follow(runtime.Background.Watch(Send(HttpMethod.Head, request)));
        var deadline = runtime.Time + ProbeSeconds;
        yield return Wait.Until(() => request.IsDone || runtime.Time >= deadline);
    }

    /// <summary>Downloads a file from below the server's base. It has no time-out of its own.</summary>
    public Request<byte[]> Get(string url)
    {
        var request = new Request<byte[]>(url);
        try
        {
            var path = server?.PathOf(url) ?? throw new InvalidDataException("There is no content server.");
            request.Follow(server.Folder is { } folder
                ? runtime.Background.Run(() => Archive.ReadFile(Path.Combine(folder, path)))
                : runtime.Background.Watch(Send(HttpMethod.Get, request)));
        }
        catch (InvalidDataException e)
        {
            request.Fail(e.Message);
        }
        return request;
    }

    public void Dispose()
    {
        if (client.IsValueCreated) client.Value.Dispose();
    }

    /// <summary>
    /// Reads a small file by its path below the base, or null if there is none. It blocks, and any thread may call it.
    /// </summary>
    internal byte[]? ReadIfPresent(string path, CancellationToken abort)
    {
        if (server is null) return null;
        if (server.Folder is { } folder)
            return Path.Combine(folder, path) is var file && File.Exists(file) ? Archive.ReadFile(file) : null;

        using var patience = CancellationTokenSource.CreateLinkedTokenSource(abort);
        patience.CancelAfter(TimeSpan.FromSeconds(ProbeSeconds));
        using var response = client.Value.GetAsync(Server + path, patience.Token).GetAwaiter().GetResult();
        if (response.StatusCode == HttpStatusCode.NotFound) return null;
        return response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(abort).GetAwaiter().GetResult();
    }

    private Task<byte[]> Send(HttpMethod method, Request<byte[]> request)
    {
        Interlocked.Increment(ref underWay);
        return Task.Run(async () =>
        {
            try
            {
                using var response = await client.Value.SendAsync(new(method, request.Url), request.Aborted);
                isReachable = true;
                return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
            }
            catch (HttpRequestException e)
                when (e.HttpRequestError is HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError)
            {
                isReachable = false;
                throw;
            }
            finally
            {
                Interlocked.Decrement(ref underWay);
            }
        });
    }
}
