/*
 * Films the cover and the catalogue's themes in parallel, then paints the themes' frames into
 * grids, one shared video for each chunk of the catalogue. A theme's place in the catalogue fixes
 * its video and its cell, so a missing film leaves an empty cell and does not move the others.
 * Attempt makes a film's cache key and turns known failures into reported mistakes, and Publish
 * writes finished videos into the site's built-in folder.
 */
using SkiaSharp;
using Vanelda.Headless;
using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>
/// The last step of the bake: films the cover and the themes, and lays the themes' films out in the shared videos.
/// </summary>
public static class Films
{
    public const int FramesPerSecond = 15;
    /// <summary>
    /// Integer division, so the runtime's rate has to be a multiple of 15: a rate of 50 would give
    /// 3, and the film would play too slowly.
    /// </summary>
    internal const int TicksPerFrame = Runtime.FramesPerSecond / FramesPerSecond;
    internal const int Quality = 80;

    private static readonly SKColor EmptyCell = new(0xFB, 0xF3, 0xE0);

    public static IEnumerable<InterfaceImage> Make(FilmSet set)
    {
        // Each job writes only its own slot, so the array needs no lock. A slot stays null if the
        // theme is not baked or its filming fails.
        var takes = new Take?[set.Catalogue.Count];
        var jobs = set.Catalogue.Select((entry, place) => (Action)(() => takes[place] = FilmTheme(set, entry)));
        Parallel.Invoke([() => FilmCover(set), .. jobs]);
        Parallel.ForEach(takes.Chunk(ThumbnailLayout.CellsPerVideo).Index(), video =>
        {
            var name = ThumbnailLayout.VideoName(video.Index);
            // A null take is hashed as an empty part, so a film that drops out or comes back
            // changes the key of its video.
            var key = Fingerprint.Of(Code, video.Item.Select(take => take?.Key));
            Publish(set, set.Latest.GetLatest(name, key, () => new() { [name] = Combine(video.Item) }));
        });
        return takes.OfType<Take>().SelectMany(take => take.Footage.Images(take.SceneName));
    }

    internal static byte[] ToVideo(int width, int height, IEnumerable<byte[]> jpegs)
    {
        using var file = new MemoryStream();
        // The writer has to be disposed before ToArray, because that is when it appends the index.
        using (var writer = new Mp4Writer(file, width, height, FramesPerSecond))
            foreach (var jpeg in jpegs) writer.Add(jpeg);
        return file.ToArray();
    }

    private static Fingerprint Code =>
        Fingerprint.Of(new[] { typeof(Driver), typeof(Films) }.Select(type => Fingerprint.OfCode(type.Assembly, _ => true)));

    private static void FilmCover(FilmSet set) =>
        Attempt(set, CoverFilm.Folder, (slot, key) => Publish(set, set.Latest.GetLatest(slot, key, () =>
        {
            set.Progress("Filming the cover...");
            return CoverFilm.Make(set.Draft);
        })));

    private static Take? FilmTheme(FilmSet set, ThemeEntry entry)
    {
        Take? take = null;
        if (set.Themes.FirstOrDefault(baked => baked.Folder.SceneName == entry.SceneName)?.Folder is { } theme)
        {
            Attempt(set, theme.Name, (slot, key) => take = new(theme.SceneName, key, new(set.Latest.GetLatest(slot, key, () =>
            {
                set.Progress($"Filming {theme.Name}...");
                return ThemeFilm.Make(set.Draft, theme).Files;
            }))));
        }

        return take;
    }

    /// <summary>
    /// Judges a failure by its base exception, since it can arrive wrapped in others. Failures of
    /// other kinds pass through to the caller.
    /// </summary>
    private static void Attempt(FilmSet set, string folder, Action<string, Fingerprint> film)
    {
        try
        {
            film($"{folder}-film", Fingerprint.Of(Code, set.Index.FingerprintOf(folder)));
        }
        catch (Exception failure) when (failure.GetBaseException() is DriverException or InvalidDataException)
        {
            set.Mistake($"content/{folder}, while filming: {failure.GetBaseException().Message}");
        }
    }

    private static void Publish(FilmSet set, Dictionary<string, byte[]> videos)
    {
        foreach (var (name, bytes) in videos) SiteWriter.Put(Path.Combine(set.Site.BuiltIn, name), bytes);
    }

    private static byte[] Combine(Take?[] cells)
    {
        var size = new SKSizeI(ThumbnailLayout.VideoWidth, ThumbnailLayout.VideoHeight);
        // Frames are painted in parallel, but AsOrdered hands them to the writer by number.
        return ToVideo(size.Width, size.Height, Enumerable.Range(0, Footage.FrameCount).AsParallel().AsOrdered().Select(number =>
        {
            using var frame = Pictures.Paint(size, canvas =>
            {
                canvas.Clear(EmptyCell);
                // Index comes before Where so that each take keeps its cell: in [null, A], A is
                // drawn in cell 1.
                foreach (var (place, take) in cells.Index().Where(cell => cell.Item is not null))
                {
                    var (x, y) = ThumbnailLayout.Cell(place);
                    using var cell = take!.Footage.Frame(number);
                    canvas.DrawImage(cell, x, y, SKSamplingOptions.Default);
                }
            });
            return frame.ToJpeg(Quality);
        }));
    }

    private sealed record Take(string SceneName, Fingerprint Key, Footage Footage);
}
