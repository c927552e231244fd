/*
 * Serves single pictures from an MP4 file by way of a table of byte offsets. The constructor walks
 * the index once, checks it and fills the table; Decode then reads a frame's own byte range,
 * without a shared file position. Pixel buffers circulate: Decode takes one from the queue or
 * makes it, and disposing of the picture hands it back. Pictures may outlive the file, in which
 * case their buffers are freed instead.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Text;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>An open MP4 file as the builder writes them: one track of JPEG frames at a steady rate, in one chunk.</summary>
public sealed class Mp4File : IDisposable
{
    public const int MaxSide = 4096;

    private const int MaxIndexBytes = 1 << 20;
    private const int MaxFrameBytes = 16 << 20;
    private const int MaxTopLevelBoxes = 16;

    private readonly ConcurrentQueue<SKBitmap> spare = new();
    private readonly string path;
    private readonly SafeFileHandle file;
    /// <summary>
    /// One entry more than there are frames: frame i fills the bytes from entry i up to entry i +
    /// 1.
    /// </summary>
    private readonly long[] frameStarts;

    /// <summary>Reads the index. A missing or bad file raises an <see cref="InvalidDataException"/> that names it.</summary>
    public Mp4File(string path)
    {
        this.path = path;
        try
        {
            file = File.OpenHandle(path, share: FileShare.Read | FileShare.Delete);
            var media = Find(ReadIndex(), "trak", "mdia");
            var tables = Find(media, "minf", "stbl");
            var format = Find(tables, "stsd");
            // Eight bytes of version, flags and entry count come first, so the entry starts at 8,
            // its type at 12, and its width and height, two bytes each, at 40.
            Require(format[12..16].SequenceEqual("jpeg"u8), "its frames are not JPEG pictures");
            (Width, Height) = (Number(format, 40) >>> 16, Number(format, 40) & 0xFFFF);
            Require(Width is > 0 and <= MaxSide && Height is > 0 and <= MaxSide, $"it claims to be {Width} by {Height}");
            // Ticks per second over ticks per frame: 15000 / 1000 gives 15. A zero duration yields
            // infinity or NaN, which the range check below rejects.
            FrameRate = (double)Number(Find(media, "mdhd"), 12) / Number(Find(tables, "stts"), 12);
            Require(FrameRate is >= 1 and <= 120, "its frame rate is out of range");
            frameStarts = LocateFrames(tables);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException
            or ArgumentException or NotSupportedException)
        {
            file?.Dispose();
            // Slicing past the end of a box raises ArgumentOutOfRangeException, whose own text
            // would say nothing about the file.
            throw Unreadable(error is ArgumentOutOfRangeException ? "its index is damaged" : error.Message);
        }
    }

    public int Width { get; }
    public int Height { get; }
    public double FrameRate { get; }
    public int FrameCount => frameStarts.Length - 1;

    /// <summary>Decodes one frame, on any thread.</summary>
    public SKImage Decode(int frame)
    {
        using var data = SKData.CreateCopy(Read(frameStarts[frame], (int)(frameStarts[frame + 1] - frameStarts[frame])));
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Jpeg } || codec.Info.Size != new SKSizeI(Width, Height))
            throw Unreadable($"frame {frame} is not a picture of its size");

        // Pixels go round: asking the system for fresh megabytes fifteen times a second costs as much as decoding them.
        var info = new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        var bitmap = spare.TryDequeue(out var used) ? used : new SKBitmap(info);
        using var pixels = bitmap.PeekPixels();
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success) throw Unreadable($"frame {frame} is damaged");
        // The picture shares the bitmap's memory, so the bitmap may be reused only once the
        // picture has been released.
        return SKImage.FromPixels(pixels, (_, _) => Recycle(bitmap));
    }

    public void Dispose()
    {
        // Closed first, because Recycle looks at the handle to choose between queueing and
        // freeing.
        file.Dispose();
        while (spare.TryDequeue(out var bitmap)) bitmap.Dispose();
    }

    private void Recycle(SKBitmap bitmap)
    {
        if (file.IsClosed) bitmap.Dispose();
        else spare.Enqueue(bitmap);
    }

    private byte[] ReadIndex()
    {
        long at = 0;
        for (int boxes = 0; boxes < MaxTopLevelBoxes && at + 8 <= RandomAccess.GetLength(file); boxes++)
        {
            byte[] header = Read(at, 8);
            int size = Number(header, 0);
            // A size includes its 8-byte header. Anything smaller, or negative when read as
            // signed, would stall the walk or turn it back.
            if (size < 8) break;
            if (header.AsSpan(4).SequenceEqual("moov"u8) && size <= MaxIndexBytes) return Read(at + 8, size - 8);
            at += size;
        }
        throw new InvalidDataException("it has no usable index");
    }

    private long[] LocateFrames(ReadOnlySpan<byte> tables)
    {
        var sizes = Find(tables, "stsz");
        var chunks = Find(tables, "stco");
        int count = Number(sizes, 8);
        // Each size takes four bytes, so the table's length bounds the count before anything is
        // allocated from it.
        Require(count > 0 && count <= sizes.Length / 4 && Number(chunks, 4) == 1, "its frames are not laid out in one run");

        long[] starts = new long[count + 1];
        // Read as unsigned, so that an offset beyond 2 GiB does not turn negative.
        starts[0] = (uint)Number(chunks, 8);
        for (int i = 0; i < count; i++)
        {
            int size = Number(sizes, 12 + 4 * i);
            Require(size is > 0 and <= MaxFrameBytes, $"frame {i} claims {size} bytes");
            starts[i + 1] = starts[i] + size;
        }
        // Starts only grow, so checking the last end covers every frame.
        Require(starts[count] <= RandomAccess.GetLength(file), "it is cut short");
        return starts;
    }

    /// <summary>The content of the box at the end of a path of nested boxes.</summary>
    private static ReadOnlySpan<byte> Find(ReadOnlySpan<byte> boxes, params ReadOnlySpan<string> path)
    {
        // Skips siblings until the type matches, then narrows to that box's content. Each skip is
        // at least 8 bytes, so a missing box ends in a slicing error, not an endless loop.
        foreach (string type in path)
        {
            while (!Ascii.Equals(boxes[4..8], type)) boxes = boxes[Math.Max(8, Number(boxes, 0))..];
            boxes = boxes[8..Number(boxes, 0)];
        }
        return boxes;
    }

    /// <summary>Bytes past the end of the file come back as zeros, which no later check accepts.</summary>
    private byte[] Read(long offset, int count)
    {
        byte[] bytes = new byte[count];
        RandomAccess.Read(file, bytes, offset);
        return bytes;
    }

    private static int Number(ReadOnlySpan<byte> box, int offset) => BinaryPrimitives.ReadInt32BigEndian(box[offset..]);

    private static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new InvalidDataException(otherwise);
    }

    private InvalidDataException Unreadable(string reason) => new($"The video \"{path}\" cannot be read: {reason}");
}
