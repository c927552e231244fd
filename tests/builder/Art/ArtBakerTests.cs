/*
 * Bakes small drawings made in a temporary studio and checks what comes back: the bytes, the
 * animations, the pixels and the errors. The drawing figure borrows its ball from parts, so a
 * change in one file has to show in the other. Results are compared with a bake without cache,
 * read back as Rig or Sprite, or painted on a bitmap and sampled at chosen points. Dispose clears
 * the studio away after each test.
 */
using SkiaSharp;
using Vanelda.Builder;
using Vanelda.Kit;

namespace Vanelda.Tests;

public sealed class ArtBakerTests : IDisposable
{
    private const string Figure = "<g id='head' data-pivot='0 0'><use href='parts.svg#ball'/></g><circle r='9' data-skin='spot'/>";
    private readonly Studio studio = new Studio().Draw("parts", "<circle id='ball' r='30' fill='#E87D37'/>").Draw("figure", Figure);

    /// <summary>
    /// Builds a new source on each use, so a test can redraw a file and bake again without holding
    /// on to an older source.
    /// </summary>
    private RigSource Source => new RigSource("figure", studio.Code).Loop("nod", 2, motion => motion.Sway("head", 90));

    public void Dispose() => studio.Dispose();

    [Fact]
    public void The_cache_gives_the_same_bytes_until_a_borrowed_part_or_a_skin_changes()
    {
        var cached = new ArtBaker(ArtBaker.Hd, new BakeCache(Path.Combine(studio.Folder, "cache")));
        // A baker without a cache gives the true bytes, so a stale entry shows up as a difference.
        void AssertFresh(RigSource source) => Assert.Equal(new ArtBaker(ArtBaker.Hd).Bake(source).Bytes, cached.Bake(source).Bytes);

        AssertFresh(Source);
        AssertFresh(Source);
        AssertFresh(Source.Skin("other", "#E87D37>#111"));
        // The skin keeps its name and changes only its colour, so the name alone is not enough to
        // recognise an entry.
        AssertFresh(Source.Skin("other", "#E87D37>#999"));
        // Only the borrowed file changes here, while figure itself stays the same.
        studio.Draw("parts", "<circle id='ball' r='30' fill='#000'/>");
        AssertFresh(Source);
    }

    [Fact]
    public void Animations_come_back_from_the_file()
    {
        var nod = Studio.Bake<Rig>(Source).Animation("nod")!;
        var turn = Assert.Single(nod.Timelines);
        Assert.Equal((2f, true, 1, BoneProperty.Rotation), (nod.Duration, nod.Loops, turn.Bone, turn.Property));
        // At .5 a quarter of the 2-second loop has passed, where the sway is at its widest. The
        // sign is left open.
        Assert.Equal(90, Math.Abs(turn.Curve.Evaluate(.5f)), tolerance: 1);
    }

    [Theory]
    [InlineData("id='body'", true, true)]
    [InlineData("id='eye-left'", true, false)]
    [InlineData("id='body' data-finish='none'", false, false)]
    public void The_finish_gives_grain_and_a_shadow_below(string bone, bool grain, bool shadow)
    {
        studio.Draw("figure", $"<g {bone} data-pivot='0 0'><rect width='100' height='50' fill='#808080'/></g>");
        var at = Studio.Look(new RigSource("figure", studio.Code));
        // The row runs through the middle of the rectangle, away from its ends. Flat grey would
        // have no spread at all, so more than 8 means grain.
        var row = Enumerable.Range(10, 80).Select(x => (int)at(x, 25).Green).ToList();
        Assert.Equal(grain, row.Max() - row.Min() > 8);
        // Compares 3 above the rectangle with 2 below it. The mean over 80 columns keeps single
        // grains from deciding.
        Assert.Equal(shadow, Enumerable.Range(10, 80).Average(x => at(x, -3).Blue - at(x, 52).Blue) > 8);
    }

    [Fact]
    public void A_cropped_picture_is_solid_to_its_edge_and_its_border_keeps_its_size()
    {
        // The red square reaches 9 beyond the view box at the top and left and further still at
        // the other sides, so the crop cuts through paint and leaves no soft edge.
        studio.Draw(
            "panel", "<path d='M-9-9h99v99h-99z' fill='#F00'/><path d='M10 10h30v30h-30z' fill='#00F'/>", "viewBox='0 0 50 50'");
        using var sprite = Studio.Bake<Sprite>(new Picture("panel", studio.Code) { Crop = true, Border = new(16), Density = 2 });
        using var bitmap = new SKBitmap(300, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Draw(canvas, SKRect.Create(300, 100));

        Assert.Equal(new Vector2(50), sprite.Size);
        Assert.All(bitmap.Pixels, pixel => Assert.Equal(255, pixel.Alpha));
        // The border keeps its size, so red ends at 10 from either end: 6 and 294 are red, 14 and
        // 286 blue. Stretched six times with the picture, red would reach 60 and 14 would fail.
        Assert.Equal([true, false, false, true], new[] { 6, 14, 286, 294 }.Select(x => bitmap.GetPixel(x, 50).Red > 128));
    }

    [Fact]
    public void A_picture_keeps_only_its_painted_band_and_draws_it_where_it_was()
    {
        studio.Draw("layer", "<path d='M0 60h100v20h-100z' fill='#00F'/>", "viewBox='0 0 100 100' data-finish='none'");
        using var sprite = Studio.Bake<Sprite>(new Picture("layer", studio.Code) { Crop = true });
        using var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Draw(canvas, SKRect.Create(100, 100));

        // The band is 20 high in a width of 100, so a quarter of the width leaves a little room
        // around it.
        Assert.InRange(sprite.Area.Height, 1, sprite.Area.Width / 4);
        // Samples on both sides of the edges at 60 and 80 show that trimming has not moved the
        // band.
        Assert.Equal([0, 0, 255, 255, 0], new[] { 30, 58, 62, 78, 82 }.Select(y => (int)bitmap.GetPixel(50, y).Alpha));
    }

    [Fact]
    public void Damaged_entries_are_refused_by_name_or_still_pose_safely()
    {
        var (path, bytes) = new ArtBaker(ArtBaker.Sd).Bake(Source);
        for (var i = 0; i < bytes.Length; i++)
        {
            // Cut short at any length, even to nothing, the file must be refused with its path in
            // the message.
            Assert.Contains(path, Assert.Throws<InvalidDataException>(() => ArtFiles.Read(path, bytes[..i])).Message);
            var garbled = bytes.ToArray();
            // The mask is not zero, so the byte is sure to change. The copy leaves the good bytes
            // whole for the next turn.
            garbled[i] ^= 0xF1;
            // Posing belongs inside the check, because a garbled file that still reads must not
            // fail later when it is used.
            var failure = Record.Exception(() => Pose.Of((Rig)ArtFiles.Read(path, garbled)));
            Assert.True(failure is null || (failure is InvalidDataException && failure.Message.Contains(path)), $"{i}: {failure}");
        }
    }

    [Fact]
    public void An_oversized_image_is_refused_before_it_is_decoded()
    {
        // Only 9000 pixels in all, so it is the width that makes this image oversized.
        using var wide = new SKBitmap(9000, 1);
        var png = wide.Encode(SKEncodedImageFormat.Png, 0).ToArray();
        Assert.Contains("wide.png", Assert.Throws<InvalidDataException>(() => Sprite.FromImage("wide.png", png)).Message);
    }

    [Fact]
    public void Sheets_show_the_cast_each_rig_and_drawings_that_nothing_uses_yet()
    {
        studio.Draw("hills", "<rect width='900' height='90'/>");
        Artwork[] declared = [Source];
        // The drawing parts gets no sheet of its own, since figure already uses it; hills is used
        // by nothing and is added as a picture.
        var files = Sheets.Write(declared.Concat(Sheets.Undeclared(studio.Folder, declared, null)), null, studio.Folder);
        Assert.Equal(["cast.png", "rig-figure.png", "picture-hills.png"], files.Select(Path.GetFileName));
        // The window surrounds the ball's colour, E87D37 or 232, 125, 55, so the sheet must really
        // show the borrowed part.
        Assert.Contains(SKBitmap.Decode(files[1]).Pixels, pixel => pixel is { Red: > 200, Green: > 100 and < 150, Blue: < 80 });
        // A filter that matches nothing is an error that names it, not an empty result.
        Assert.Contains("fox", Assert.Throws<ContentException>(() => Sheets.Write(declared, "fox", studio.Folder)).Message);
    }
}
