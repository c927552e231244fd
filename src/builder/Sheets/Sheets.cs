using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>Contact sheets of a folder's art, drawn from the same baked pieces and poses as the book draws.</summary>
public static class Sheets
{
    private const int Poses = 8;

    /// <summary>Pixels to the world unit: the cast a little larger than on the page, single rigs large enough to judge.</summary>
    private const float CastZoom = 64, PoseZoom = 90;
    private const float LargestFigure = 620, TallestPose = 330;

    /// <summary>A picture wider or taller than this many units is scenery, and gets a sheet of its own.</summary>
    private const float Scenery = 12;

    /// <summary>Draws the cast, each rig's animations and each large picture; or only the source with one name.</summary>
    /// <returns>The files written.</returns>
    public static List<string> Write(IEnumerable<Artwork> sources, string? only, string folder, BakeCache? cache = null)
    {
        var chosen = sources.Where(source => only is null || source.Name == only).ToList();
        if (chosen.Count == 0)
            throw new ContentException(only is null ? "There is no art to draw." : $"No rig or picture is named '{only}'.");
        var assets = ArtFiles.Read(new ArtBaker(ArtBaker.Hd, cache).Bake(chosen))
            .OrderBy(asset => asset.Name, StringComparer.Ordinal).ToList();
        var rigs = assets.OfType<Rig>().ToList();
        var pictures = assets.OfType<Sprite>()
            .ToLookup(sprite => only is not null || Math.Max(sprite.Bounds.Width, sprite.Bounds.Height) > Scenery);

        List<(string Name, IEnumerable<SheetCell> Cells)> sheets =
        [
            .. rigs.Select(rig => ($"rig-{rig.Name}", Skins(rig, PoseZoom).Concat(Strips(rig)))),
            .. pictures[true].Select(sprite => ($"picture-{sprite.Name}", Still(sprite, SheetPage.Width - 2 * SheetCell.Padding))),
        ];
        if (only is null)
            sheets.Insert(0, ("cast", rigs.SelectMany(rig => Skins(rig, CastZoom))
                .Concat(pictures[false].SelectMany(sprite => Still(sprite, LargestFigure)))
                .OrderByDescending(cell => cell.Size.Height)));

        Directory.CreateDirectory(folder);
        var written = sheets.AsParallel().AsOrdered()
            .SelectMany(sheet => SheetPage.Write(sheet.Cells, Path.Combine(folder, sheet.Name.Replace('/', '-')))).ToList();
        foreach (var asset in assets.OfType<IDisposable>()) asset.Dispose();
        return written;
    }

    /// <summary>
    /// The drawings of a content folder that no source uses yet, so that an artist sees them before writing any C#.
    /// </summary>
    public static IEnumerable<Artwork> Undeclared(string folder, IReadOnlyCollection<Artwork> declared, string? only)
    {
        var (art, beside) = (Path.Combine(folder, "art"), Path.Combine(folder, "Cast.cs"));
        return (Directory.Exists(art) ? Directory.GetFiles(art, "*.svg") : [])
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Where(name => (only ?? name) == name && !declared.Any(source => source.File == name || source.Name == name))
            .Select(name => new RigSource(name, beside)).Where(rig => rig.Drawing.Pieces.Count > 0)
            .Select(rig => rig.Bones.Length > 1 || rig.Looks.Count > 1 ? rig : (Artwork)new Picture(rig.Name, beside));
    }

    private static IEnumerable<SheetCell> Skins(Rig rig, float zoom) => rig.Skins.Select((skin, i) =>
        Cell(rig.Skins.Length > 1 ? $"{rig.Name}: {skin}" : rig.Name, Pose.Of(rig, i).Pictures, zoom, LargestFigure));

    private static IEnumerable<SheetCell> Still(Sprite sprite, float largest) =>
        [Cell(sprite.Name, [new(sprite, Matrix3x2.Identity, Vector4.One)], CastZoom, largest)];

    private static SheetCell Cell(string label, IReadOnlyList<PosedPicture> pictures, float zoom, float largest)
    {
        var view = View(pictures);
        var fitted = Math.Min(zoom, largest / Math.Max(view.Width, view.Height));
        return new(fitted < zoom ? $"{label} ({fitted / zoom:0%})" : label, pictures, view, fitted);
    }

    private static IEnumerable<SheetCell> Strips(Rig rig) =>
        rig.Animations.Concat(rig.Ambient).SelectMany(animation => Strip(rig, animation));

    private static IEnumerable<SheetCell> Strip(Rig rig, RigAnimation animation)
    {
        // A loop's last pose is its first; a one-shot's is worth seeing.
        var times = Enumerable.Range(0, Poses).Select(i => animation.Duration * i / (animation.Loops ? Poses : Poses - 1))
            .ToArray();
        var poses = Array.ConvertAll(times, time => Pose.Of(rig, 0, animation, time).Pictures);
        var view = View(poses.SelectMany(pose => pose));

        // Wide figures take two rows rather than shrink out of sight.
        float ZoomFor(int across) => ((float)SheetPage.Width / across - 2 * SheetCell.Padding - 1) / view.Width;
        var tallest = Math.Min(PoseZoom, TallestPose / view.Height);
        var across = ZoomFor(Poses) < Math.Min(tallest, CastZoom) / 3 ? Poses / 2 : Poses;
        var kind = rig.Ambient.Contains(animation) ? "alive" : animation.Loops ? "loop" : "once";
        var zoom = Math.Min(tallest, ZoomFor(across));
        var title = $"{animation.Name} ({kind} {animation.Duration:0.##} s)";
        return poses.Select((pose, i) => new SheetCell(i == 0 ? title : $"{times[i]:0.00}", pose, view, zoom)
        {
            StartsRow = i % across == 0,
            LeastWidth = SheetPage.Width / across,
        });
    }

    /// <summary>What the pictures cover, and the origin.</summary>
    private static Rect View(IEnumerable<PosedPicture> pictures) => pictures.Aggregate(
        Rect.Around(default, new(.2f)), (all, picture) => all.Union(picture.Sprite.Bounds.Transformed(picture.Matrix)));
}
