using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Vanelda.Tests;

/// <summary>The client as the desktop runs it: on its own thread, against a real server.</summary>
public sealed class PushClientTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly TestServer server;
    private readonly Runtime runtime;
    private readonly List<LogEntry> log = [];
    private readonly ConcurrentQueue<(string Id, int Thread)> received = [];

    public PushClientTests()
    {
        server = new(folder["site"]);
        runtime = new(new Host { DataFolder = folder["data"], ContentServer = server.Address, Log = log.Add });
        runtime.Push.MessageReceived += Receive;
    }

    internal static void Publish(string site, string topic, params string[] titles) => WholeFile.Write(
        Path.Combine(site, PushClient.PathOf(topic)),
        JsonSerializer.SerializeToUtf8Bytes(
            titles.Select(title => new { id = title, title, body = "Hello", data = new { z = "1", a = "2" } })));

    public void Dispose()
    {
        runtime.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Only_subscribed_topics_are_polled_and_each_message_is_raised_once_off_the_main_thread()
    {
        runtime.Push.MessageReceived += Receive;
        Publish(folder["site"], "kept", "one");
        Publish(folder["site"], "dropped", "never");
        runtime.Push.Subscribe("dropped");
        runtime.Push.Subscribe("kept");
        runtime.Push.Unsubscribe("dropped");
        RunUntil(() => !received.IsEmpty);
        Publish(folder["site"], "kept", "one", "two");
        RunUntil(() => received.Count >= 2);

        Assert.Equal(["one", "two"], received.Select(message => message.Id));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, received.Select(message => message.Thread));
        Assert.Equal(["kept.json"], server.Asked.Distinct());
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("<html>Please sign in</html>")]
    [InlineData("[{\"title\": \"No id\"}]")]
    [InlineData("[null]")]
    public void A_broken_file_is_a_warning_and_the_next_poll_recovers(string broken)
    {
        WholeFile.Write(folder["site/" + PushClient.PathOf("news")], Encoding.UTF8.GetBytes(broken));
        runtime.Push.Subscribe("news");
        RunUntil(() => log.Count > 0);
        Publish(folder["site"], "news", "one");
        RunUntil(() => !received.IsEmpty);
        Assert.All(log, entry => Assert.Equal(LogLevel.Warning, entry.Level));
    }

    [Fact]
    public void A_topic_cannot_lead_out_of_the_news_folder() => Assert.NotNull(runtime.Push.Subscribe("../secret").Error);

    private void Receive(object? sender, PushMessage message) => received.Enqueue((message.Id, Environment.CurrentManagedThreadId));

    private void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            for (var frame = 0; frame < Runtime.FramesPerSecond; frame++) runtime.Tick();
            return condition();
        },
        TimeSpan.FromMinutes(1)));
}
