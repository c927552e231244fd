using System.Net;

namespace Vanelda.Engine;

/// <summary>Downloads from the content server, and knows whether it answers.</summary>
public sealed class Web(Runtime runtime) : IDisposable
{
    /// <summary>How long a server may keep silent before it counts as gone.</summary>
    public const float ProbeSeconds = 5;

    /// <summary>How many redirects within the server one download follows.</summary>
    private const int MostRedirects = 5;

    private const int ChunkBytes = 64 << 10;

    private readonly ContentServer? server = runtime.Host.ContentServer;

    // Redirects are followed by hand, so that none leads away from the server.
    private readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler
    {
        UseCookies = false,
        AllowAutoRedirect = false,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    });

    private volatile bool isReachable = runtime.Host.ContentServer is not null;
    private int underWay;
    private int verdicts;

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
        GiveUpOnServer();
        request.Follow(runtime.Background.Watch(Send(HttpMethod.Head, request)));
        var deadline = runtime.Time + ProbeSeconds;
        yield return Wait.Until(() => request.IsDone || runtime.Time >= deadline);
    }

    /// <summary>
    /// Treats the server as unreachable until the next <see cref="Probe"/>, as when it answers, but nothing that can be used.
    /// Answers to requests made before do not change that.
    /// </summary>
    public void GiveUpOnServer()
    {
        Interlocked.Increment(ref verdicts);
        isReachable = false;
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
        using var response = Ask(HttpMethod.Get, Server + path, patience.Token).GetAwaiter().GetResult();
        if (response.StatusCode == HttpStatusCode.NotFound) return null;
        return response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(abort).GetAwaiter().GetResult();
    }

    private Task<byte[]> Send(HttpMethod method, Request<byte[]> request)
    {
        Interlocked.Increment(ref underWay);
        var verdict = Volatile.Read(ref verdicts);
        return Task.Run(async () =>
        {
            try
            {
                using var response = await Ask(method, request.Url, request.Aborted);
                if (verdict == Volatile.Read(ref verdicts)) isReachable = true;
                return await ReadCounted(response.EnsureSuccessStatusCode(), request);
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

    /// <summary>
    /// Sends a request, and follows a GET's redirects only while they stay on the server's own scheme, host and port.
    /// A HEAD only asks whether the server answers, so any answer will do.
    /// </summary>
    private async Task<HttpResponseMessage> Ask(HttpMethod method, string url, CancellationToken abort)
    {
        var address = new Uri(url);
        for (var redirects = 0; ; redirects++)
        {
            var response = await client.Value.SendAsync(new(method, address), HttpCompletionOption.ResponseHeadersRead, abort);
            if (method != HttpMethod.Get || !IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                return response;

            response.Dispose();
            var target = new Uri(address, location);
            if (!IsOnServer(target))
                throw new HttpRequestException($"{address} redirects to {target}, which is not on the content server {Server}.");
            if (redirects == MostRedirects) throw new HttpRequestException($"{url} redirects more than {MostRedirects} times.");
            address = target;
        }
    }

    private bool IsOnServer(Uri address) =>
        new Uri(Server) is var own && address.Scheme == own.Scheme && address.IdnHost == own.IdnHost && address.Port == own.Port;

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    /// <summary>Reads the body a piece at a time, so that the request can tell a slow server from a silent one.</summary>
    private static async Task<byte[]> ReadCounted(HttpResponseMessage response, Request<byte[]> request)
    {
        await using var body = await response.Content.ReadAsStreamAsync(request.Aborted);
        using var whole = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (int read; (read = await body.ReadAsync(chunk, request.Aborted)) > 0;)
        {
            if (whole.Length + read > Archive.MaxBytes)
                throw new InvalidDataException($"{request.Url} is larger than any bundle may be.");
            whole.Write(chunk, 0, read);
            request.Count(read);
        }
        return whole.ToArray();
    }
}
