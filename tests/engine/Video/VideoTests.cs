/*
 * Checks video playback against a small film that the constructor writes anew for each test. Every
 * frame is plain red, as strong as its number times 50, so Showing can tell from one pixel which
 * frame is on screen. Start puts a player in a runtime of its own, gathers the log and ticks once;
 * from there the tests tick by hand. Further tests damage the file and check that the failure
 * stays orderly.
 */
using SkiaSharp;
using Vanelda.Builder;

namespace Vanelda.Tests;

public sealed class VideoTests : IDisposable
{
    /// <summary>
    /// The last frame has red 4 * 50 = 200, which still fits a byte. More frames or wider steps
    /// must stay within 255.
    /// </summary>
    private const int Frames = 5, RedPerFrame = 50;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vanelda films ");
    private readonly List<LogEntry> log = [];
    private readonly string path;
    private Runtime? runtime;

    public VideoTests()
    {
        using var stream = File.Create(path = Path.Combine(folder.FullName, "film.mp4"));
        // Declared after the stream, so it is disposed first, while the stream can still be
        // written.
        using var writer = new Mp4Writer(stream, 32, 16, framesPerSecond: 15);
        using var surface = SKSurface.Create(new SKImageInfo(32, 16));
        for (int i = 0; i < Frames; i++)
        {
            surface.Canvas.Clear(new SKColor((byte)(i * RedPerFrame), 0, 0));
            using var frame = surface.Snapshot();
            writer.Add(frame);
        }
    }

    public void Dispose()
    {
        // The runtime goes first, because a film still held open can keep the folder from being
        // deleted on Windows.
        runtime?.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(true, new[] { 0, 1, 2, 3, 4, 0, 1 })]
    [InlineData(false, new[] { 0, 1, 2, 3, 4, 4, 4 })]
    public void Frames_follow_logic_time(bool loop, int[] expected)
    {
        // The folder's name contains spaces, so the two forms differ: one address holds them raw,
        // the other escaped as %20.
        var player = Start(new VideoPlayer { Url = loop ? "file://" + path : new Uri(path).AbsoluteUri, Loop = loop });
        foreach (int number in expected)
        {
            Assert.Equal(number, Showing(player));
            // At 15 frames a second a picture lasts two ticks. After the fifth, looping goes back
            // to 0, while the other player stays on 4 and stops.
            runtime!.Tick();
            runtime.Tick();
        }

        Assert.Equal(loop, player.IsPlaying);
        Assert.Empty(log);
    }

    [Fact]
    public void Frames_arrive_from_another_thread()
    {
        var player = Start(new VideoPlayer { Url = path, Loop = false }, inline: false);
        // Decoding on another thread may lag behind the ticks, so this polls instead of counting.
        // Without looping the last frame stays, and cannot be missed between two looks.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            runtime!.Tick();
            return Showing(player) == Frames - 1;
        }, TimeSpan.FromMinutes(1)));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("a web page")]
    [InlineData("last frame damaged")]
    public void A_bad_video_stops_with_one_error_that_names_it(string fault)
    {
        byte[] bytes = File.ReadAllBytes(path);
        // In a JPEG the byte five before "JFIF" is the second of the start marker, so the film's
        // last picture can no longer be decoded.
        bytes[bytes.AsSpan().LastIndexOf("JFIF"u8) - 5] = 0;
        File.WriteAllBytes(path,
            fault switch { "cut short" => bytes[..^30], "a web page" => "<html></html>"u8.ToArray(), _ => bytes });
        if (fault == "missing") File.Delete(path);

        var player = Start(new VideoPlayer { Url = path });
        // Twice the ticks the film needs, with the frame read each time, so a player that repeated
        // its error would leave more than one log entry.
        for (int i = 0; i < 4 * Frames; i++)
        {
            _ = player.Frame;
            runtime!.Tick();
        }

        Assert.False(player.IsPlaying);
        Assert.Contains("film.mp4", player.Error);
        Assert.Equal([new(LogLevel.Error, player.Error!)], log);
    }

    [Fact]
    public void No_garbled_byte_of_the_index_crashes_the_reader()
    {
        byte[] good = File.ReadAllBytes(path);
        // The four bytes before "moov" hold the box's size, so they are garbled too. The loop runs
        // on to the end of the file.
        for (int at = good.AsSpan().LastIndexOf("moov"u8) - 4; at < good.Length; at++)
        {
            // Zero, the largest positive signed byte and all bits set push sizes, counts and
            // offsets towards their extremes.
            foreach (byte value in new byte[] { 0, 0x7F, 0xFF })
            {
                File.WriteAllBytes(path, [.. good[..at], value, .. good[(at + 1)..]]);
                var error = Record.Exception(() =>
                {
                    using var film = new Mp4File(path);
                    // Asking for the last frame makes the reader use the index as well as parse
                    // it. Success or InvalidDataException will do; any other exception fails with
                    // the byte and value.
                    film.Decode(film.FrameCount - 1).Dispose();
                });
                Assert.True(error is null or InvalidDataException, $"byte {at} as {value}: {error}");
            }
        }
    }

    private static int Showing(VideoPlayer player)
    {
        using var bitmap = SKBitmap.FromImage(player.Frame);
        // Rounding absorbs what compression does to the colour: a red of 148 still gives 3.
        return (int)Math.Round((double)bitmap.GetPixel(8, 8).Red / RedPerFrame);
    }

    private VideoPlayer Start(VideoPlayer player, bool inline = true)
    {
        // Running background work inline makes the frame after each tick predictable; only the
        // threaded test turns it off.
        runtime = new(new Host { Log = log.Add, RunsBackgroundInline = inline });
        runtime.Scenes.Load("Cinema", [new SceneObject("Screen", player)]);
        runtime.Tick();
        return player;
    }
}
