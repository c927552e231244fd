using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vanelda.Builder;

/// <summary>The soft, warm shadow that a piece of paper casts on the one beneath.</summary>
internal static class PaperShadow
{
    private const float Across = 1, Down = 2, Softness = 1.9f, Strength = .3f;
    private static readonly Vector128<float> Brown = Vector128.Create(74f, 46, 24, 255);

    /// <param name="pixels">Premultiplied RGBA.</param>
    /// <param name="dot">Pixels to one of the finish's dots.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Cast(Span<uint> pixels, int width, int height, float dot)
    {
        var cover = new byte[pixels.Length];
        var turned = new byte[pixels.Length];
        for (var i = 0; i < cover.Length; i++) cover[i] = (byte)(pixels[i] >> 24);
        var radius = Math.Max(1, (int)MathF.Round(Softness * dot));
        BlurAndTurn(cover, turned, width, height, radius, (int)MathF.Round(Across * dot));
        BlurAndTurn(turned, cover, height, width, radius, (int)MathF.Round(Down * dot));

        for (var i = 0; i < cover.Length; i++)
        {
            // Taking the piece's own cover off keeps the shadow from showing through glass and mist.
            var alpha = (int)(pixels[i] >> 24);
            if (cover[i] <= alpha) continue;
            var shade = (cover[i] - alpha) * (255 - alpha) * (Strength / (255 * 255));
            pixels[i] = PaperFinish.Pack(PaperFinish.Unpack(pixels[i]) + Brown * shade);
        }
    }

    /// <summary>Shifts and blurs each row with two box filters, and writes it out as a column.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlurAndTurn(byte[] from, byte[] to, int width, int height, int radius, int shift)
    {
        var box = 2 * radius + 1;
        var scale = 1f / (box * box);
        var line = new int[width + 2 * box];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < line.Length; x++) line[x] = from[y * width + Math.Clamp(x - 2 * radius - shift, 0, width - 1)];
            SumAhead(line, box);
            SumAhead(line, box);
            for (var x = 0; x < width; x++) to[x * height + y] = (byte)(line[x] * scale + .5f);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SumAhead(int[] line, int box)
    {
        var sum = 0;
        for (var x = 0; x < box; x++) sum += line[x];
        for (var x = 0; x + box < line.Length; x++) (line[x], sum) = (sum, sum + line[x + box] - line[x]);
    }
}
