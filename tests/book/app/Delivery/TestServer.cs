using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Vanelda.Tests;

/// <summary>
/// A static web server on loopback that can be made to misbehave: late, wrongly, in part or by sending the client elsewhere.
/// It never lives longer than <see cref="Lifetime"/>, and it answers a bounded number of requests.
/// </summary>
public sealed class TestServer : IDisposable
{
    /// <summary>Any file that is in trouble.</summary>
    public const string EveryFile = "*";

    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);
    private const int MostRequests = 10_000;

    private readonly TcpListener listener;
    private readonly Timer endOfLife;
    private readonly string site;

    /// <param name="on">An address of this machine: 127.0.0.1 unless another is given.</param>
    public TestServer(string site, IPAddress? on = null)
    {
        on ??= IPAddress.Loopback;
        if (!IPAddress.IsLoopback(on)) throw new ArgumentException($"{on} is not on this machine.", nameof(on));
        this.site = site;
        listener = new(on, 0);
        listener.Start();
        Address = ContentServer.At($"http://{listener.LocalEndpoint}");
        endOfLife = new(_ => listener.Stop(), null, Lifetime, Timeout.InfiniteTimeSpan);
        new Thread(Accept) { IsBackground = true }.Start();
    }

    public enum Fault
    {
        NotFound, ServerError, Stall, Cut, Altered, Empty, HtmlPage, NoThemes, UnknownArtist, MissingRecord, EscapingName,

        /// <summary>Sends the client to the same path on <see cref="Elsewhere"/>, or on this server with a query.</summary>
        Redirect,

        /// <summary>Sends the file in <see cref="ThrottledPieces"/> pieces, <see cref="ThrottledPause"/> apart.</summary>
        Throttle,
    }

    public ContentServer Address { get; }

    public (string File, Fault Kind)? Trouble { get; set; }

    /// <summary>Where a redirect leads: an address such as "http://127.0.0.2:8000", or null for this server.</summary>
    public string? Elsewhere
    {
        get;
        set => field = value is null || new Uri(value).IsLoopback
            ? value
            : throw new ArgumentException($"{value} is not on this machine.");
    }

    public int ThrottledPieces { get; set; } = 20;

    public TimeSpan ThrottledPause { get; set; } = TimeSpan.FromMilliseconds(100);

    /// <summary>The names of the files asked for.</summary>
    public ConcurrentQueue<string> Asked { get; } = [];

    /// <summary>Whether a client is being kept waiting on purpose.</summary>
    public bool IsStalling { get; private set; }

    public void Dispose()
    {
        endOfLife.Dispose();
        listener.Stop();
    }

    /// <summary>Ends all misbehaviour.</summary>
    public void Recover() => (Trouble, IsStalling) = (null, false);

    private void Accept()
    {
        try
        {
            for (var served = 0; served < MostRequests; served++)
            {
                var client = listener.AcceptTcpClient();
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception e) when (e is SocketException or InvalidOperationException)
        {
            // The server was stopped.
        }
        finally
        {
            listener.Stop();
        }
    }

    private void Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                // Even a client that is kept waiting is let go in the end.
                client.ReceiveTimeout = client.SendTimeout = (int)Lifetime.TotalMilliseconds;
                var reader = new StreamReader(client.GetStream());
                var target = reader.ReadLine()?.Split(' ')[1] ?? "/";
                while (reader.ReadLine() is { Length: > 0 }) { }
                Answer(client.GetStream(), target);
            }
            catch (IOException)
            {
                // The client gave up.
            }
        }
    }

    private void Answer(Stream stream, string target)
    {
        var path = site + target.Split('?')[0];
        var name = Path.GetFileName(path);
        Asked.Enqueue(name);
        var redirected = target.Contains("redirected");
        Fault? fault = Trouble is { } trouble && (trouble.File == name || trouble.File == EveryFile) && !redirected
            ? trouble.Kind
            : null;
        if (fault == Fault.Stall)
        {
            IsStalling = true;
            stream.ReadByte();
            return;
        }
        if (fault == Fault.Redirect)
        {
            var location = $"{Elsewhere}{target}{(target.Contains('?') ? '&' : '?')}redirected";
            Head(stream, 302, 0, $"Location: {location}\r\n");
            return;
        }

        var body = File.Exists(path) ? File.ReadAllBytes(path) : [];
        body = fault switch
        {
            Fault.Altered => [.. body, 0],
            Fault.Empty => [],
            Fault.HtmlPage => [.. "<html>Please sign in</html>"u8],
            Fault.NoThemes => Reshape(catalogue => catalogue["themes"] = new JsonArray()),
            Fault.UnknownArtist => Edit("\"artistId\": \"", "\"artistId\": \"nobody-"),
            Fault.MissingRecord => Edit("requiredBuildVersion", "somethingElse"),
            Fault.EscapingName => Edit("\"sceneAssetName\": \"", "\"sceneAssetName\": \"../"),
            _ => body,
        };
        var status = fault == Fault.ServerError ? 500 : fault == Fault.NotFound || !File.Exists(path) ? 404 : 200;
        Head(stream, status, body.Length);
        if (fault == Fault.Cut) stream.Write(body[..(body.Length / 2)]);
        else if (fault == Fault.Throttle) Trickle(stream, body);
        else stream.Write(body);

        byte[] Edit(string old, string replacement) =>
            Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(body).Replace(old, replacement));

        byte[] Reshape(Action<JsonNode> change)
        {
            var catalogue = JsonNode.Parse(body)!;
            change(catalogue);
            return Encoding.UTF8.GetBytes(catalogue.ToJsonString());
        }
    }

    private void Trickle(Stream stream, byte[] body)
    {
        var piece = (body.Length + ThrottledPieces - 1) / ThrottledPieces;
        for (var start = 0; start < body.Length; start += piece)
        {
            Thread.Sleep(ThrottledPause);
            stream.Write(body.AsSpan(start, Math.Min(piece, body.Length - start)));
            stream.Flush();
        }
    }

    private static void Head(Stream stream, int status, int length, string more = "") => stream.Write(
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} \r\nContent-Length: {length}\r\n{more}Connection: close\r\n\r\n"));
}
