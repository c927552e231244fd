/*
 * Packs a clip's samples into a compact, lossy file and unpacks it again. Write runs Encode,
 * checksums the blocks and deflates them behind the header; Read checks the header, inflates as
 * many bytes as EncodedSize predicts, compares the checksum and hands them to Decode. Encode and
 * Decode make the same guesses from the same already decoded samples, so a change to the
 * prediction, the clamping or the block layout must be made in both.
 */
using System.IO.Compression;
using System.IO.Hashing;

namespace Vanelda.Engine;

/// <summary>
/// The baked form of a clip. After a header (mark, channels, frames, checksum) comes a deflated run of blocks, channel
/// by channel. A block is a step size and one signed byte a sample: its distance, in steps, from the straight line
/// through the two samples before it. The step follows the level, so the error stays some 50 dB under the sound.
/// </summary>
public static class SoundFile
{
    public const int MaxSeconds = 300;

    private const uint Mark = 0x31_4E_53_56; // "VSN1"
    /// <summary>
    /// Four bytes of mark, one of channels, four of frames and four of checksum.
    /// </summary>
    private const int HeaderSize = 13;
    private const int BlockSize = 64;
    private const int StepsToPeak = 256;

    /// <summary>Short of a byte's 127, because each sample also makes up for the rounding of the two before it.</summary>
    private const int StepsToLargestMiss = 120;

    public static byte[] Write(AudioClip clip)
    {
        byte[] blocks = Encode(clip);
        var file = new MemoryStream();
        var header = new BinaryWriter(file);
        header.Write(Mark);
        header.Write((byte)clip.Channels);
        header.Write(clip.Frames);
        header.Write(Crc32.HashToUInt32(blocks));
        // Disposing the deflater writes out its last bytes and closes the memory stream, which
        // ToArray still allows.
        using (var deflater = new DeflateStream(file, CompressionLevel.Optimal)) deflater.Write(blocks);
        return file.ToArray();
    }

    internal static AudioClip Read(string name, byte[] file)
    {
        try
        {
            using var header = new BinaryReader(new MemoryStream(file));
            if (file.Length < HeaderSize || header.ReadUInt32() != Mark) throw new InvalidDataException("it is not a sound file");
            (int channels, int frames, uint checksum) = (header.ReadByte(), header.ReadInt32(), header.ReadUInt32());
            // Checked before the allocation below, so that a damaged header cannot ask for more
            // than 9,600,000 frames.
            if (channels is not (1 or 2) || frames is < 1 or > MaxSeconds * Mixer.SampleRate)
                throw new InvalidDataException($"it claims {frames} samples in {channels} channels");

            byte[] blocks = new byte[EncodedSize(frames, channels)];
            using var inflater = new DeflateStream(header.BaseStream, CompressionMode.Decompress);
            // Data that ends early raises an EndOfStreamException, which is an IOException, so the
            // catch below names the sound.
            inflater.ReadExactly(blocks);
            if (Crc32.HashToUInt32(blocks) != checksum) throw new InvalidDataException("its checksum is wrong");
            return new AudioClip(name, Decode(blocks, frames, channels), channels);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            throw new InvalidDataException($"The sound \"{name}\" cannot be read: {error.Message}", error);
        }
    }

    /// <summary>
    /// Each block begun costs two bytes for its step: 100 frames make two blocks, so 104 bytes a
    /// channel.
    /// </summary>
    private static int EncodedSize(int frames, int channels) => channels * (frames + 2 * ((frames + BlockSize - 1) / BlockSize));

    private static byte[] Encode(AudioClip clip)
    {
        byte[] encoded = new byte[EncodedSize(clip.Frames, clip.Channels)];
        using var blocks = new BinaryWriter(new MemoryStream(encoded));
        for (int channel = 0; channel < clip.Channels; channel++)
        {
            int Sample(int frame) => frame < 0 ? 0 : clip.Samples[frame * clip.Channels + channel];
            int last = 0, beforeLast = 0;
            for (int start = 0; start < clip.Frames; start += BlockSize)
            {
                int end = Math.Min(start + BlockSize, clip.Frames), step = 1;
                for (int i = start; i < end; i++)
                {
                    int miss = Math.Abs(Sample(i) - 2 * Sample(i - 1) + Sample(i - 2));
                    // The block's most demanding sample sets the step. If that is a first sample
                    // of 1000, its miss asks for 1000 / 120 + 1 = 9 and its level only for 3; 111
                    // steps of 9 then decode to 999.
                    step = Math.Max(step, Math.Max(Math.Abs(Sample(i)) / StepsToPeak, miss / StepsToLargestMiss + 1));
                }
                blocks.Write((ushort)step);
                for (int i = start; i < end; i++)
                {
                    // Guesses from the decoded samples, not the true ones, because Decode has only
                    // those; otherwise rounding errors would pile up.
                    int guess = 2 * last - beforeLast;
                    int steps = Math.Clamp((int)MathF.Round((float)(Sample(i) - guess) / step), sbyte.MinValue, sbyte.MaxValue);
                    blocks.Write((sbyte)steps);
                    (beforeLast, last) = (last, Clamp(guess + steps * step));
                }
            }
        }
        return encoded;
    }

    private static short[] Decode(byte[] blocks, int frames, int channels)
    {
        short[] samples = new short[frames * channels];
        for (int channel = 0, at = 0; channel < channels; channel++)
        {
            int last = 0, beforeLast = 0, step = 0;
            for (int i = 0; i < frames; i++)
            {
                // Low byte first, as BinaryWriter wrote it; the read position runs on from one
                // channel into the next.
                if (i % BlockSize == 0) step = blocks[at++] | blocks[at++] << 8;
                (beforeLast, last) = (last, Clamp(2 * last - beforeLast + (sbyte)blocks[at++] * step));
                samples[i * channels + channel] = (short)last;
            }
        }
        return samples;
    }

    private static int Clamp(int sample) => Math.Clamp(sample, short.MinValue, short.MaxValue);
}
