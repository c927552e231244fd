/*
 * Builds the file in one pass: the constructor writes the file type and opens the media box, Add
 * appends frames and notes their sizes, and Finish corrects the box's length and appends the
 * index. The index comes last because it needs the size of every frame. Box, Text and Words make
 * the nested, big-endian boxes that all of this consists of.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Vanelda.Builder;

/// <summary>Writes an MP4 file of JPEG frames to a seekable stream. Disposing finishes it and leaves the stream open.</summary>
public sealed class Mp4Writer : IDisposable
{
    private const int One = 0x10000; // in 16.16 fixed point
    /// <summary>
    /// At 15 frames per second the clock runs at 1500 ticks, so 90 frames last 9000 ticks, or 6
    /// seconds.
    /// </summary>
    private const int TicksPerFrame = 100;
    /// <summary>
    /// A JPEG ends with the two bytes FF D9.
    /// </summary>
    private const int EndMarkLength = 2;

    private readonly Stream stream;
    private readonly int width, height, ticksPerSecond, firstFrameAt;
    private readonly List<int> frameSizes = [];
    private bool finished;

    public Mp4Writer(Stream stream, int width, int height, int framesPerSecond)
    {
        (this.stream, this.width, this.height, ticksPerSecond) = (stream, width, height, framesPerSecond * TicksPerFrame);
        stream.Write(Box("ftyp", Text("isom"), Words(0x200), Text("isommp41")));
        // The length says 8, an empty box, until Finish knows the real one.
        stream.Write(Box("mdat"));
        firstFrameAt = (int)stream.Position;
    }

    public void Add(SKImage frame, int quality = 80)
    {
        if (frame.Width != width || frame.Height != height)
            throw new ArgumentException($"A frame of {frame.Width} by {frame.Height} does not fit a video of {width} by {height}.");
        using var jpeg = frame.Encode(SKEncodedImageFormat.Jpeg, quality);
        Add(jpeg.AsSpan());
    }

    /// <summary>
    /// Takes the bytes as they are, without checking the picture's size; they must end with the end
    /// mark.
    /// </summary>
    public void Add(ReadOnlySpan<byte> jpeg)
    {
        // A player that only probes a frame may skip a byte or two too far and miss the end mark, if the picture is so plain that
        // none of its bytes is escaped. JPEG allows fill bytes before any mark, and they give it that room.
        ReadOnlySpan<byte> fill = [0xFF, 0xFF];
        stream.Write(jpeg[..^EndMarkLength]);
        stream.Write(fill);
        stream.Write(jpeg[^EndMarkLength..]);
        // The fill bytes count too, since players find a frame by adding up the sizes before it.
        frameSizes.Add(jpeg.Length + fill.Length);
    }

    /// <summary>Closes the run of frames and appends the index.</summary>
    public void Finish()
    {
        // Lets Dispose follow an explicit Finish without writing a second index.
        if (finished) return;
        finished = true;
        // The length is the first word of the box's 8-byte header, just before the first frame.
        // Sum throws on overflow, so the length cannot wrap round.
        stream.Position = firstFrameAt - 8;
        stream.Write(Words(8 + frameSizes.Sum()));
        // Without going back to the end, the index would overwrite the frames.
        stream.Seek(0, SeekOrigin.End);
        stream.Write(Index());
    }

    public void Dispose() => Finish();

    private byte[] Index()
    {
        const int EnabledAndInMovie = 3, UndeterminedLanguage = 0x55C4 << 16, InThisFile = 1;
        int duration = frameSizes.Count * TicksPerFrame;
        // The unit matrix: its last number is in 2.30 fixed point, where 0x40000000 is 1.
        byte[] identity = Words(One, 0, 0, 0, One, 0, 0, 0, 0x40000000);
        return Box("moov",
            Box("mvhd", Words(0, 0, 0, ticksPerSecond, duration, One, 0x100 << 16, 0, 0), identity, Words(0, 0, 0, 0, 0, 0, 2)),
            Box("trak",
                Box("tkhd", Words(EnabledAndInMovie, 0, 0, 1, 0, duration, 0, 0, 0, 0), identity, Words(width * One, height * One)),
                Box("mdia",
                    Box("mdhd", Words(0, 0, 0, ticksPerSecond, duration, UndeterminedLanguage)),
                    Box("hdlr", Words(0, 0), Text("vide"), Words(0, 0, 0), Text("Video\0")),
                    Box("minf",
                        Box("vmhd", Words(1, 0, 0)),
                        Box("dinf", Box("dref", Words(0, 1), Box("url ", Words(InThisFile)))),
                        SampleTables()))));
    }

    private byte[] SampleTables()
    {
        const int Dpi = 72 * One;
        // These fields are 16 bits wide or plain bytes, so they are written out instead of passed
        // to Words.
        byte[] oneFrameASample = [0, 1], noCompressorName = new byte[32], trueColour = [0, 24, 0xFF, 0xFF];
        // All frames form one chunk that starts at firstFrameAt, so one offset is enough. The 0
        // before the count in stsz says that the sizes are listed one by one.
        return Box("stbl",
            Box("stsd", Words(0, 1),
                Box("jpeg", Words(0, 1, 0, 0, 0, 0, width << 16 | height, Dpi, Dpi, 0),
                    oneFrameASample, noCompressorName, trueColour)),
            Box("stts", Words(0, 1, frameSizes.Count, TicksPerFrame)),
            Box("stsc", Words(0, 1, 1, frameSizes.Count, 1)),
            Box("stsz", Words([0, 0, frameSizes.Count, .. frameSizes])),
            Box("stco", Words(0, 1, firstFrameAt)));
    }

    /// <summary>
    /// The length includes the header's own 8 bytes, so a box with one word of content says 12.
    /// </summary>
    private static byte[] Box(string type, params byte[][] content) =>
        [.. Words(8 + content.Sum(part => part.Length)), .. Text(type), .. content.SelectMany(part => part)];

    private static byte[] Text(string text) => Encoding.ASCII.GetBytes(text);

    private static byte[] Words(params ReadOnlySpan<int> numbers)
    {
        byte[] bytes = new byte[4 * numbers.Length];
        for (int i = 0; i < numbers.Length; i++) BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4 * i), numbers[i]);
        return bytes;
    }
}
