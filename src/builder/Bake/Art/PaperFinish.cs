using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Vanelda.Builder;

/// <summary>Makes a flat piece look cut from painted paper: a wavering edge, a brush wash, a grain and a shadow.</summary>
internal static class PaperFinish
{
    /// <summary>The finish is measured in dots, this many to the world unit.</summary>
    public const float DotsPerUnit = 54;

    /// <summary>How far, in dots, the finish reaches beyond the shapes.</summary>
    public const float Reach = 8;

    private const float CutDepth = 3.6f, WashContrast = .34f, GrainContrast = .42f;

    /// <summary>The share of the texture that even white takes, which an overlay alone would leave blank.</summary>
    private const float Tooth = .07f;

    /// <summary>The cut's tiles are finer than a dot, so that dense pictures show no steps.</summary>
    private const int CutDetail = 2;
    private const int SmallTile = 512, LargeTile = 1024;

    private static readonly NoiseTile CutAcross = new(SmallTile, new(.06f / CutDetail), octaves: 2, seed: 1);
    private static readonly NoiseTile CutDown = new(SmallTile, new(.06f / CutDetail), octaves: 2, seed: 2);
    private static readonly NoiseTile Wash = new(LargeTile, new(.008f, .03f), octaves: 4, seed: 3);
    private static readonly NoiseTile Grain = new(SmallTile, new(.43f), octaves: 2, seed: 4);

    /// <param name="bitmap">Premultiplied, four bytes a pixel with alpha last; changed in place.</param>
    /// <param name="corner">Where the bitmap's first pixel lies in the whole drawing, in pixels.</param>
    /// <param name="seed">Chooses the spot of the paper that the piece is cut from.</param>
    public static void Apply(SKBitmap bitmap, Kit.Finish finish, float pixelsPerUnit, SKPointI corner, int seed)
    {
        if (finish == Kit.Finish.None) return;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var dot = pixelsPerUnit / DotsPerUnit;
        var spot = new Spot(corner, seed % LargeTile, seed / LargeTile % LargeTile, 1 / dot);
        if (finish == Kit.Finish.Paper) Cut(pixels, bitmap.Width, bitmap.Height, spot, CutDepth * dot);

        // The grain is a pixel fine at any resolution, so coarse pixels take less of it.
        Texture(pixels, bitmap.Width, bitmap.Height, spot, GrainContrast * Math.Min(dot, 1));
        if (finish == Kit.Finish.Paper) PaperShadow.Cast(pixels, bitmap.Width, bitmap.Height, dot);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<float> Unpack(uint pixel) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte())).AsInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector128<float> color)
    {
        var whole = Vector128.ConvertToInt32Native(color + Vector128.Create(.5f)).AsByte();
        return Vector128.Shuffle(whole, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Cut(Span<uint> pixels, int width, int height, Spot spot, float depth)
    {
        var flat = pixels.ToArray();
        for (var y = 0; y < height; y++)
        {
            var across = CutAcross.Row(spot.Y(y, CutDetail));
            var down = CutDown.Row(spot.Y(y, CutDetail));
            for (var x = 0; x < width; x++)
            {
                var column = spot.X(x, CutDetail) & (SmallTile - 1);
                var fromX = float.ClampNative(x + across[column] * depth, 0, width - 1);
                var fromY = float.ClampNative(y + down[column] * depth, 0, height - 1);
                var (left, top) = ((int)fromX, (int)fromY);
                var (right, bottom) = (Math.Min(left + 1, width - 1), Math.Min(top + 1, height - 1));
                var (a, b) = (flat[top * width + left], flat[top * width + right]);
                var (c, d) = (flat[bottom * width + left], flat[bottom * width + right]);
                pixels[y * width + x] = a == b && a == c && a == d
                    ? a
                    : Pack(Mix(Mix(Unpack(a), Unpack(b), fromX - left), Mix(Unpack(c), Unpack(d), fromX - left), fromY - top));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Texture(Span<uint> pixels, int width, int height, Spot spot, float grainContrast)
    {
        var colorOnly = Vector128.Create(2f, 2, 2, 0);
        for (var y = 0; y < height; y++)
        {
            var wash = Wash.Row(spot.Y(y, 1));
            var grain = Grain.Row(y + spot.Down);
            var row = pixels.Slice(y * width, width);
            for (var x = 0; x < width; x++)
            {
                if (row[x] == 0) continue;
                var light = wash[spot.X(x, 1) & (LargeTile - 1)] * WashContrast
                    + grain[(x + spot.Across) & (SmallTile - 1)] * grainContrast;
                var color = Unpack(row[x]);
                var alpha = Vector128.Create((float)(row[x] >> 24));

                // An overlay: mid-tones move most.
                var room = Vector128.MaxNative(Vector128.MinNative(color, alpha - color), color * Tooth);
                row[x] = Pack(Vector128.MinNative(color + room * colorOnly * light, alpha));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Mix(Vector128<float> from, Vector128<float> to, float share) => from + (to - from) * share;

    /// <summary>Maps a bitmap's pixels onto the noise tiles.</summary>
    private readonly record struct Spot(SKPointI Corner, int Across, int Down, float DotsPerPixel)
    {
        public int X(int x, int detail) => (int)MathF.Floor(((x + Corner.X) * DotsPerPixel + Across) * detail);

        public int Y(int y, int detail) => (int)MathF.Floor(((y + Corner.Y) * DotsPerPixel + Down) * detail);
    }
}
