using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Vanelda.Tests;

/// <summary>A static web server on loopback that can be made to misbehave for one file.</summary>
public sealed class TestServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string site;

    public TestServer(string site)
    {
        this.site = site;
        listener.Start();
        Address = ContentServer.At($"http://{listener.LocalEndpoint}");
        new Thread(Accept) { IsBackground = true }.Start();
    }

    public enum Fault { NotFound, ServerError, Stall, Cut, Altered, Empty, HtmlPage, NoThemes, UnknownArtist, MissingRecord, EscapingName }

    public ContentServer Address { get; }

    public (string File, Fault Kind)? Trouble { get; set; }

    /// <summary>The names of the files asked for.</summary>
    public ConcurrentQueue<string> Asked { get; } = [];

    /// <summary>Whether a client is being kept waiting on purpose.</summary>
    public bool IsStalling { get; private set; }

    public void Dispose() => listener.Stop();

    private void Accept()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                new Thread(() => Serve(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception e) when (e is SocketException or InvalidOperationException)
        {
            // The server was stopped.
        }
    }

    private void Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var reader = new StreamReader(client.GetStream());
                var target = reader.ReadLine()?.Split(' ')[1].Split('?')[0];
                while (reader.ReadLine() is { Length: > 0 }) { }
                Answer(client.GetStream(), site + target);
            }
            catch (IOException)
            {
                // The client gave up.
            }
        }
    }

    private void Answer(Stream stream, string path)
    {
        Asked.Enqueue(Path.GetFileName(path));
        Fault? fault = Trouble is { } trouble && trouble.File == Path.GetFileName(path) ? trouble.Kind : null;
        if (fault == Fault.Stall)
        {
            IsStalling = true;
            stream.ReadByte();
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
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} \r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        stream.Write(fault == Fault.Cut ? body[..(body.Length / 2)] : body);

        byte[] Edit(string old, string replacement) =>
            Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(body).Replace(old, replacement));

        byte[] Reshape(Action<JsonNode> change)
        {
            var catalogue = JsonNode.Parse(body)!;
            change(catalogue);
            return Encoding.UTF8.GetBytes(catalogue.ToJsonString());
        }
    }

    /// <summary>Ends all misbehaviour.</summary>
    public void Recover() => (Trouble, IsStalling) = (null, false);
}
