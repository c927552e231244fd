using SkiaSharp;
using Vanelda.Builder;
using Vanelda.Kit;

namespace Vanelda.Tests;

/// <summary>A temporary content folder in which tests draw, bake and look at the result.</summary>
internal sealed class Studio : IDisposable
{
    /// <summary>
    /// The side of the pictures that <see cref="Look"/> takes, with the origin in the middle and SVG pixels as pixels.
    /// </summary>
    private const int Side = 400;

    public string Folder { get; } = Directory.CreateTempSubdirectory("vanelda-art").FullName;

    /// <summary>Stands for the C# file that declares a source.</summary>
    public string Code => Path.Combine(Folder, "Cast.cs");

    public Studio Draw(string name, string body, string root = "")
    {
        var art = Directory.CreateDirectory(Path.Combine(Folder, "art")).FullName;
        File.WriteAllText(Path.Combine(art, name + ".svg"), $"<svg xmlns='http://www.w3.org/2000/svg' {root}>{body}</svg>");
        return this;
    }

    /// <summary>A rig without any finish, so that its colours are the drawn ones.</summary>
    public RigSource Rig(string body) => new("figure", Draw("figure", body, "data-finish='none'").Code);

    public static T Bake<T>(Artwork art) where T : Asset => (T)ArtFiles.Read(new ArtBaker(ArtBaker.Hd).Bake([art]))[0];

    /// <summary>Bakes a rig and tells the colour at each point of its drawing.</summary>
    public static Func<int, int, SKColor> Look(RigSource source, string? skin = null)
    {
        using var rig = Bake<Rig>(source);
        var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        var batch = new SpriteBatch();
        batch.Begin(canvas, new(50, 0, 0, -50, Side / 2, Side / 2));
        batch.Add(Pose.Of(rig, skin is null ? 0 : Array.IndexOf(rig.Skins, skin)), Matrix3x2.Identity, Vector4.One);
        batch.Flush();
        return (x, y) => bitmap.GetPixel(x + Side / 2, y + Side / 2);
    }

    /// <summary>Allows for lossy compression.</summary>
    public static void AssertColor(string expected, SKColor actual) => Assert.True(
        Vector4.Distance(SpriteBatch.ToVector(SKColor.Parse(expected)), SpriteBatch.ToVector(actual)) < .07f,
            $"{actual} is not {expected}");

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
