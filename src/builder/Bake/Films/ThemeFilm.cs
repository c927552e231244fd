/*
 * Runs a theme in a driver and collects the frames of its loop and its stills in one Footage. A
 * script or a simulated toddler plays the theme, and StartCamera hooks the end of the driver's
 * frames, so filming goes on as a side effect of playing. Finish then keeps the driver running
 * until the last frame is taken, and adds the artwork that the script left out and the thumbnail.
 */
using SkiaSharp;
using Vanelda.Headless;
using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>Plays a theme by its film script, without the overlay, and films it for its card and its artist's page.</summary>
public sealed class ThemeFilm : ScriptPlayer
{
    /// <summary>
    /// Evaluated from the left: 15 * 2 / 3 = 10 frames.
    /// </summary>
    private const int DissolveFrames = Films.FramesPerSecond * 2 / 3;
    private const double ToddlerSeconds = 10;

    private static readonly SKSizeI CardSize = new(ThumbnailLayout.CellWidth, ThumbnailLayout.CellHeight);
    private static readonly SKSizeI ArtworkSize = new(900, 600);
    /// <summary>
    /// Finish takes these in order for the pictures that a script did not take, and their number is
    /// also the most a script may take.
    /// </summary>
    private static readonly SKRect[] UsualArtwork = [Pictures.WholeScreen, new(0, 0.3f, 0.6f, 1), new(0.4f, 0.3f, 1, 1)];

    private readonly Footage footage = new([]);
    private readonly string sceneName;
    private SKRect? view;
    private int ticks, framesTaken, artworksTaken;

    private ThemeFilm(Driver driver, string sceneName) : base(driver) => this.sceneName = sceneName;

    /// <summary>
    /// The 90 frames of the loop and 10 more for the dissolve, so 100 are taken for 90 slots.
    /// </summary>
    private bool IsComplete => framesTaken == Footage.FrameCount + DissolveFrames;

    public static Footage Make(BakedSite site, ThemeFolder theme)
    {
        using var driver = new Driver(new Launch(site) { Theme = theme.Name });
        driver.Runtime.Scenes.UnloadAsync(Constants.SceneName.PlayUI);
        driver.Step();

        var film = new ThemeFilm(driver, theme.SceneName);
        if (theme.FilmScript is { } script) film.PlayScript(Script.Parse(script, nameof(theme.FilmScript)));
        else film.PlayAsToddler();
        return film.Finish();
    }

    protected override void Play(ScriptLine line)
    {
        switch (line)
        {
            case ScriptLine.Film film: StartCamera(film.Region ?? Pictures.WholeScreen); break;
            case ScriptLine.Shot shot: TakeArtwork(shot.Region ?? Pictures.WholeScreen); break;
            default: base.Play(line); break;
        }
    }

    private void PlayScript(IReadOnlyList<ScriptLine> script)
    {
        // A script that never starts the camera is filmed from its beginning.
        if (!script.OfType<ScriptLine.Film>().Any()) StartCamera(Pictures.WholeScreen);
        Play(script);
    }

    private void PlayAsToddler()
    {
        // The fixed seed starts each bake from the same random sequence.
        var toddler = new Toddler(Driver, seed: 1);
        // This first run is off camera, so that the film opens on a scene already in play.
        toddler.Play(ToddlerSeconds);
        StartCamera(Pictures.WholeScreen);
        toddler.Play(ToddlerSeconds);
    }

    private Footage Finish()
    {
        // The thumbnail below needs its slot filled, so the wait comes first. Both ways of playing
        // have started the camera by now; without it no frame would be taken.
        Driver.WaitUntil(() => IsComplete);
        while (artworksTaken < UsualArtwork.Length) TakeArtwork(UsualArtwork[artworksTaken]);
        using var thumbnail = footage.Frame(Footage.FrameCount / 2);
        footage.AddStill("thumbnail.png", thumbnail);
        return footage;
    }

    private void StartCamera(SKRect region)
    {
        if (view is not null) throw new DriverException("The camera is running already.");
        view = Trimmed(region, CardSize);
        Driver.FrameEnded += () =>
        {
            // The first frame is taken at once, then one every TicksPerFrame ticks. The handler
            // stays attached but does nothing once the film is complete.
            if (!IsComplete && ticks++ % Films.TicksPerFrame == 0) TakeFrame(framesTaken++);
        };
    }

    /// <summary>What is filmed beyond the film's length dissolves into its beginning, so that the loop has no cut.</summary>
    private void TakeFrame(int number)
    {
        // The loop is turned so that the dissolve comes last, not just as the carousel appears.
        var slot = (number + Footage.FrameCount - DissolveFrames) % Footage.FrameCount;
        // Frames 0 to 9 go to slots 80 to 89, and frames 10 to 89 to slots 0 to 79. Frames 90 to
        // 99 come round to slots 80 to 89 again and are blended with what is there.
        using var frame = Driver.Shot(view!.Value, CardSize);
        if (number < Footage.FrameCount)
        {
            footage.AddFrame(slot, frame);
            return;
        }

        using var beginning = footage.Frame(slot);
        // The beginning's opacity rises from 1/11 at frame 90 to 10/11 at frame 99, so neither end
        // of the dissolve repeats a pure frame.
        using var fading =
            new SKPaint { ColorF = new SKColorF(1, 1, 1, (number - Footage.FrameCount + 1f) / (DissolveFrames + 1)) };
        using var both = Pictures.Paint(CardSize, canvas =>
        {
            canvas.DrawImage(frame, 0, 0, SKSamplingOptions.Default);
            canvas.DrawImage(beginning, 0, 0, SKSamplingOptions.Default, fading);
        });
        footage.AddFrame(slot, both);
    }

    private void TakeArtwork(SKRect region)
    {
        if (artworksTaken == UsualArtwork.Length)
            throw new DriverException($"There are only {UsualArtwork.Length} artwork pictures.");
        // Regions are shares of the screen, so Trimmed divides the picture's width by the screen's
        // aspect: at an aspect of 1.5, 900 by 600 becomes a square share.
        using var still = Driver.Shot(Trimmed(region, ArtworkSize), ArtworkSize);
        footage.AddStill($"{sceneName}.artist_thumbnail{++artworksTaken}.png", still);
    }

    /// <summary>The largest middle part of a region that has the picture's shape.</summary>
    private SKRect Trimmed(SKRect region, SKSizeI picture) =>
        region.AspectFit(new SKSize(picture.Width / Driver.Runtime.Screen.Aspect, picture.Height));
}
