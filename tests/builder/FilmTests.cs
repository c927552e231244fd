/*
 * Decodes films frame by frame, shrinks the frames and compares neighbours, to catch a film that
 * stands still or a loop with a visible cut. The step from the last frame to the first may be at
 * most one and a half times the largest step between neighbours.
 */
using SkiaSharp;
using Vanelda.Builder;

namespace Vanelda.Tests;

public sealed class FilmTests
{
    [Theory]
    [InlineData("Background_sp.mp4")]
    [InlineData("Background_tb.mp4")]
    [InlineData("Thumbnails0.mp4")]
    public void A_film_moves_and_its_loop_has_no_cut(string name)
    {
        using var film = new Mp4File(Path.Combine(TestBook.Whole.BuiltIn, name));
        // ToList decodes each frame once, although the glances are walked several times below.
        var frames = Enumerable.Range(0, film.FrameCount).Select(number => Glance(film, number)).ToList();
        var changes = frames.Zip(frames.Skip(1), Difference).ToList();

        Assert.True(changes.Average() > 0);
        Assert.InRange(Difference(frames[^1], frames[0]), 0, changes.Max() * 1.5);
    }

    private static double Difference(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();

    private static byte[] Glance(Mp4File film, int number)
    {
        using var frame = film.Decode(number);
        using var small = new SKBitmap(160, 90);
        using var pixels = small.PeekPixels();
        frame.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        return small.Bytes;
    }
}
