/*
 * Runs the cover scene headless and compares screenshots by their blue channel, to show that it
 * moves and repeats after eight seconds. The driver's clock only runs forward, so the order of the
 * After calls decides which moments are compared.
 */
using SkiaSharp;
using Vanelda.Headless;

namespace Vanelda.Tests;

public sealed class CoverTests
{
    [Fact]
    public void The_cover_moves_and_comes_round_to_where_it_began()
    {
        const int LoopSeconds = 8;
        using var driver = new Driver(new Launch(TestBook.With())
        {
            Screen = new(640, 360),
            Begin = runtime => runtime.Resources.LoadScene("Cover"),
        });
        var first = After(1);
        Assert.InRange(Changed(first, After(1)), 1000, int.MaxValue);

        // The sun's rays come round to their neighbours' places, whose paper is cut a little differently.
        Assert.InRange(Changed(first, After(LoopSeconds - 1)), 0, 50);

        SKColor[] After(int seconds)
        {
            driver.Wait(seconds);
            using var shot = driver.Shot();
            using var bitmap = SKBitmap.FromImage(shot);
            return bitmap.Pixels;
        }

        static int Changed(SKColor[] a, SKColor[] b) => a.Zip(b).Count(pair => Math.Abs(pair.First.Blue - pair.Second.Blue) > 40);
    }
}
