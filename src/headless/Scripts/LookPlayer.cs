using SkiaSharp;

namespace Vanelda.Headless;

/// <summary>Plays a script for someone who wants to see: pictures go to a folder, lists to a writer.</summary>
public sealed class LookPlayer(Driver driver, string folder, TextWriter output) : ScriptPlayer(driver)
{
    private const int StripColumns = 4;
    private const int StripRows = 2;
    private const int StripGap = 4;
    private static readonly SKSizeI LargestStripFrame = new(497, 620);

    protected override void Play(ScriptLine line)
    {
        switch (line)
        {
            case ScriptLine.Shot shot: Save(shot.Name, Shot(shot.Region ?? Pictures.WholeScreen)); break;
            case ScriptLine.Strip strip: Save(strip.Name, Strip(strip.Region ?? Pictures.WholeScreen, strip.Seconds)); break;
            case ScriptLine.List: List(); break;
            default: base.Play(line); break;
        }
    }

    /// <summary>A region is enlarged, but only to twice its size, beyond which there is nothing more to see.</summary>
    private SKImage Shot(SKRect region)
    {
        var screen = Driver.Runtime.Screen;
        var share = MathF.Min(1, 2 * MathF.Max(region.Width, region.Height));
        return Driver.Shot(region, Fit(region, new SKSizeI((int)(screen.Width * share), (int)(screen.Height * share))));
    }

    /// <summary>Eight frames in reading order: the first is now, the last when the seconds are up.</summary>
    private SKImage Strip(SKRect region, float seconds)
    {
        const int Count = StripColumns * StripRows;
        var size = Fit(region, LargestStripFrame);
        var (across, down) = (size.Width + StripGap, size.Height + StripGap);
        var start = Driver.Runtime.Time;
        return Pictures.Paint(new SKSizeI(StripColumns * across - StripGap, StripRows * down - StripGap), canvas =>
        {
            canvas.Clear(SKColors.White);
            for (var i = 0; i < Count; i++)
            {
                Driver.Wait(start + seconds * i / (Count - 1) - Driver.Runtime.Time);
                using var frame = Driver.Shot(region, size);
                canvas.DrawImage(frame, i % StripColumns * across, i / StripColumns * down, SKSamplingOptions.Default);
            }
        });
    }

    private void List()
    {
        foreach (var (target, place) in Driver.Tappables()) output.WriteLine($"{target.Name} {place.X:0.000} {place.Y:0.000}");
    }

    private void Save(string name, SKImage picture)
    {
        var path = Path.Combine(folder, $"{name}.png");
        using (picture) File.WriteAllBytes(path, picture.ToPng());
        output.WriteLine(path);
    }
}
