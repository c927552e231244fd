using SkiaSharp;
using Vanelda.Headless;

namespace Vanelda.Builder;

/// <summary>Films the shell's scene "Cover", which loops by itself, as the carousel's background in both shapes.</summary>
internal static class CoverFilm
{
    public const string Folder = "shell";
    private const string SceneName = "Cover";
    private const int LoopSeconds = 8;
    private const int Height = 900, WideWidth = 1600, NarrowWidth = 1200;

    public static Dictionary<string, byte[]> Make(BakedSite site)
    {
        // Runs repeat exactly, so each second can be filmed by a run of its own.
        var frames = Enumerable.Range(0, LoopSeconds).AsParallel().AsOrdered().SelectMany(second => FilmSecond(site, second))
            .ToList();
        return new()
        {
            ["Background_sp.mp4"] = Films.ToVideo(WideWidth, Height, frames.Select(frame => frame.Wide)),
            ["Background_tb.mp4"] = Films.ToVideo(NarrowWidth, Height, frames.Select(frame => frame.Narrow)),
        };
    }

    private static List<(byte[] Wide, byte[] Narrow)> FilmSecond(BakedSite site, int second)
    {
        using var driver = new Driver(new Launch(site)
        {
            Screen = new ScreenSize(WideWidth, Height),
            Begin = runtime => runtime.Resources.LoadScene(SceneName),
        });

        // The first time round lets whatever fades in at the start be over.
        driver.Wait(LoopSeconds + second);
        var frames = new List<(byte[], byte[])>();
        while (frames.Count < Films.FramesPerSecond)
        {
            using var wide = driver.Shot();
            using var narrow = wide.Subset(SKRectI.Create((WideWidth - NarrowWidth) / 2, 0, NarrowWidth, Height));
            frames.Add((wide.ToJpeg(Films.Quality), narrow.ToJpeg(Films.Quality)));
            driver.Wait(1.0 / Films.FramesPerSecond);
        }

        return frames;
    }
}
