using SkiaSharp;

namespace Vanelda.Headless;

/// <summary>Does what a script says, and leaves it to a subclass what becomes of the pictures.</summary>
public abstract class ScriptPlayer(Driver driver)
{
    protected Driver Driver { get; } = driver;

    /// <exception cref="DriverException">Names the line that could not be carried out.</exception>
    public void Play(IEnumerable<ScriptLine> script)
    {
        foreach (var line in script)
        {
            try
            {
                Play(line);
            }
            catch (DriverException failure)
            {
                throw new DriverException($"{line.Place}: {failure.Message}");
            }
        }
    }

    protected virtual void Play(ScriptLine line)
    {
        switch (line)
        {
            case ScriptLine.Wait wait: Driver.Wait(wait.Seconds); break;
            case ScriptLine.TapAt tap: Driver.Tap(tap.At); break;
            case ScriptLine.TapNamed tap: Driver.Tap(tap.Name); break;
            case ScriptLine.Hold hold: Driver.Hold(hold.At, hold.Seconds); break;
            case ScriptLine.Drag drag: Driver.Drag(drag.From, drag.To); break;
            default: throw new DriverException("This line has no meaning here.");
        }
    }

    /// <summary>The largest size in the region's shape that fits the limit.</summary>
    protected SKSizeI Fit(SKRect region, SKSizeI limit)
    {
        var pixels = new Vector2(region.Width, region.Height) * Driver.Runtime.Screen.Size;
        pixels *= MathF.Min(limit.Width / pixels.X, limit.Height / pixels.Y);
        return new SKSizeI(Math.Max((int)MathF.Round(pixels.X), 1), Math.Max((int)MathF.Round(pixels.Y), 1));
    }
}
