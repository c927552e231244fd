using SkiaSharp;
using Vanelda.Builder;
using Vanelda.Kit;
using static Vanelda.Tests.Studio;

namespace Vanelda.Tests;

/// <summary>The screen is 400 by 200 pixels: ten to the world unit, with the origin at (200, 100).</summary>
public sealed class RenderingTests : IDisposable
{
    private readonly Studio studio = new();
    private readonly Runtime runtime = new(new Host { Screen = new(400, 200), Log = entry => Assert.Fail(entry.ToString()) });
    private readonly Scene scene;
    private readonly Sprite square;

    public RenderingTests()
    {
        scene = runtime.Scenes.Load("page", [new SceneObject("camera", new Camera())]);
        square = Picture("<rect x='-100' y='-100' width='200' height='200' fill='white'/>");
    }

    public void Dispose()
    {
        runtime.Dispose();
        studio.Dispose();
    }

    [Fact]
    public void Smaller_z_is_in_front_and_ties_keep_their_order()
    {
        Put(new SpriteRenderer { Sprite = square, Tint = SKColors.Red }, new(-2, 0, -.0001f));
        Put(new SpriteRenderer { Sprite = square, Tint = SKColors.Lime }, new(0, 0, 0));
        Put(new SpriteRenderer { Sprite = square, Tint = SKColors.Blue, Alpha = .5f }, new(2, 0, 0));
        Put(new SpriteRenderer { Sprite = square }, new(0, 0, -1)).Transform.LocalScale = new(0, 1, 1);
        var frame = Frame();
        AssertColor("#F00", frame.GetPixel(190, 100));
        AssertColor("#007F7F", frame.GetPixel(210, 100));
    }

    [Fact]
    public void Cameras_draw_by_depth_inside_their_viewports_and_only_their_layers()
    {
        Put(new Camera { Depth = 1, Viewport = new(.5f, .5f, .5f, .5f), LayerMask = 1 << 3, Background = SKColors.Blue }, default);
        Put(new Camera { Depth = -1, Background = SKColors.Gray, LayerMask = 0 }, default);
        Put(new SpriteRenderer { Sprite = square, Tint = SKColors.Red }, new(0, 0, -1));
        Put(new SpriteRenderer { Sprite = square, Tint = SKColors.Lime }, default).SceneObject.Layer = 3;
        var frame = Frame();
        AssertColor("#808080", frame.GetPixel(390, 190));
        AssertColor("#F00", frame.GetPixel(190, 110));
        AssertColor("#00F", frame.GetPixel(210, 90));
        AssertColor("#0F0", frame.GetPixel(300, 50));
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(-1.37f, 1, 0)]
    [InlineData(1, .5f, 0)]
    [InlineData(1, 1, 20)]
    public void Skipping_empty_and_hidden_tiles_changes_no_pixel(float scale, float alpha, float turn)
    {
        var sky = Picture("<rect x='-900' y='-450' width='1800' height='900' fill='#8CF'/>");
        var hill = Picture(Hill);
        Assert.Contains(hill.Tiles, tile => tile.IsOpaque);
        SpriteRenderer[] layers =
        [
            Put(new SpriteRenderer { Sprite = sky }, new(0, 0, 1)),
            Put(new SpriteRenderer { Sprite = hill, Alpha = alpha }, new(.33f, -.77f, 0)),
        ];
        (layers[1].Transform.LocalScale, layers[1].Transform.LocalEulerAngles) = (new(scale, 1, 1), new(0, 0, turn));
        var tiled = Frame();

        foreach (var layer in layers) layer.Sprite = Whole(layer.Sprite!);
        Assert.Equal(0, Frame().Pixels.Zip(tiled.Pixels).Count(pair => Math.Abs(pair.First.Blue - pair.Second.Blue) > 40));
    }

    [Fact]
    public void A_page_keeps_only_the_pixels_that_the_screen_shows_and_draws_the_same()
    {
        // The screen is 200 pixels high and the page 20 units: 10 pixels to the unit, of an atlas's 64.
        var baked = new ArtBaker(ArtBaker.Hd).Bake([Still(Hill)]);
        var page = Archive.Pack([.. baked, new(BundlePaths.ViewHeight, "20"u8.ToArray())]);
        using var bundle = new Bundle("page", page, Decoding.For(runtime.Host));
        var shrunk = (Sprite)bundle.Find("still", typeof(Sprite))!;
        Assert.Equal(.25f, shrunk.Atlas!.Detail);
        Assert.False(shrunk.Atlas.NeedsMipmaps(Matrix3x2.CreateScale(.2f)));
        Assert.True(shrunk.Atlas.NeedsMipmaps(Matrix3x2.CreateScale(.15f)));
        using (var whole = new Bundle("shell", Archive.Pack(baked), Decoding.For(runtime.Host)))
            Assert.Equal(1, ((Sprite)whole.Find("still", typeof(Sprite))!).Atlas!.Detail);

        var layer = Put(new SpriteRenderer { Sprite = Picture(Hill) }, new(.33f, -.77f, 0));
        var sharp = Frame();
        layer.Sprite = shrunk;
        var soft = Frame();
        using (var canvas = new SKCanvas(soft))
            Assert.Equal((shrunk.Atlas.Size.Width + 3) / 4, shrunk.Atlas.ImageFor(canvas)!.Width);
        Assert.InRange(soft.Pixels.Zip(sharp.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 40), 0, 80);
        Assert.Contains(soft.Pixels, pixel => pixel.Green > 100);
    }

    [Fact]
    public void Freeing_keeps_only_the_pictures_that_a_widget_shows_now()
    {
        var folder = Directory.CreateTempSubdirectory("vanelda-shell").FullName;
        try
        {
            var stills = new[] { "shown", "veiled", "hidden" }.Select(name =>
                new Picture(name, studio.Draw(name, "<rect width='40' height='40' fill='red'/>", "data-finish='none'").Code));
            File.WriteAllBytes(Path.Combine(folder, Resources.FileName), Archive.Pack(new ArtBaker(ArtBaker.Hd).Bake(stills)));
            using var shell = new Runtime(new Host { BuiltInFolder = folder });
            var sprites = new[] { "shown", "veiled", "hidden" }.Select(shell.Resources.Load<Sprite>).ToArray();
            var veil = new SceneObject("veil", new CanvasGroup { Alpha = 0 }, new Image { Sprite = sprites[1] });
            var hidden = new SceneObject("hidden", new Image { Sprite = sprites[2] });
            hidden.SetActive(false);
            shell.Scenes.Load("menu", [new SceneObject("shown", new Image { Sprite = sprites[0] }), veil, hidden]);

            using var pixel = new SKBitmap(1, 1);
            using var canvas = new SKCanvas(pixel);
            var before = sprites.Select(sprite => sprite!.Atlas!.ImageFor(canvas)).ToArray();
            shell.Resources.FreeUnused();
            var after = sprites.Select(sprite => sprite!.Atlas!.ImageFor(canvas)).ToArray();
            Assert.Equal([true, false, false], before.Zip(after, ReferenceEquals));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(.75f, 0, false)]
    [InlineData(.5f, 0, true)]
    [InlineData(.75f, 60, false)]
    [InlineData(.6f, 30, true)]
    public void Mipmaps_are_wanted_only_where_a_smaller_one_would_be_nearer(float scale, float turn, bool wanted)
    {
        var matrix = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        Assert.Equal(wanted, square.Atlas!.NeedsMipmaps(matrix));
    }

    [Fact]
    public void Particles_stay_in_the_world_fall_and_end_while_a_rate_keeps_them_coming()
    {
        var burst = Put(new ParticleSystem { Sprites = [square], Speed = 0, Size = 1, Gravity = 10, Lifetime = 1 }, new(-10, 5, 0));
        var steady = Put(new ParticleSystem { Sprites = [square], Rate = 10, Lifetime = 2, Prewarm = true }, new(99, 0, 0));
        burst.Emit(6);
        burst.Transform.Position = new(10, 5, 0);
        for (var i = 0; i < 15; i++) runtime.Tick();
        Assert.Equal(6, burst.Count);
        Assert.InRange(burst.Bounds.Center.Y, 3.6f, 3.9f);
        AssertColor("#FFF", Frame().GetPixel(100, 62));
        Assert.InRange(steady.Count, 19, 21);

        for (var i = 0; i < 16; i++) runtime.Tick();
        Assert.Equal(0, burst.Count);
    }

    [Fact]
    public void A_line_is_solid_through_its_corners()
    {
        Put(new LineRenderer
        {
            Positions = [new(-5, 0), new(0, 0), new(0, 5)],
            StartWidth = 2,
            EndWidth = 2,
            Tint = SKColors.Red
        }, default);
        var frame = Frame();
        Assert.All([(160, 100), (195, 104), (204, 104), (200, 60)], at => AssertColor("#F00", frame.GetPixel(at.Item1, at.Item2)));
        AssertColor("#000", frame.GetPixel(160, 115));
    }

    private static Sprite Whole(Sprite s) =>
        new(s.Name)
        {
            Atlas = s.Atlas,
            Area = s.Area,
            Origin = s.Origin,
            PixelsPerUnit = s.PixelsPerUnit,
            Tiles = [new(s.Area, false)]
        };

    /// <summary>A hill with a window through it, which cuts it into tiles.</summary>
    private const string Hill = "<path fill='#483' fill-rule='evenodd' d='M-700 400Q0-1200 700 400zM-99 0h200v150h-200z'/>";

    private Sprite Picture(string body) => Bake<Sprite>(Still(body));

    private Picture Still(string body) => new("still", studio.Draw("still", body, "data-finish='none'").Code);

    private T Put<T>(T component, Vector3 position) where T : Component
    {
        scene.Add(new SceneObject("thing", component)).Transform.Position = position;
        return component;
    }

    private SKBitmap Frame()
    {
        var bitmap = new SKBitmap(400, 200);
        using var canvas = new SKCanvas(bitmap);
        runtime.Draw(canvas);
        return bitmap;
    }
}
