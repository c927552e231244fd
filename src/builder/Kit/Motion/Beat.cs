namespace Vanelda.Kit;

/// <summary>A value at a fraction of an animation, written as (time, value) or (time, value, ease).</summary>
public readonly record struct Beat(double Time, double Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Beat((double Time, double Value) key) => new(key.Time, key.Value);

    public static implicit operator Beat((double Time, double Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The way through the keys. Where they do not reach an end of the animation, that end is at rest.</summary>
    internal static Func<double, double> Through(Beat[] keys, double rest)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time) || keys[^1].Time > 1.0001)
        {
            throw new ContentException(
                $"its key times ({string.Join(", ", keys.Select(k => k.Time))}) must rise from 0 to at most 1");
        }

        Beat[] all = [.. keys[0].Time > 0 ? [new Beat(0, rest)] : Array.Empty<Beat>(), .. keys];
        all = all[^1].Time < 1 ? [.. all, new(1, rest)] : all;
        var curve = new Curve([.. all.Select(key => new Keyframe((float)key.Time, (float)key.Value, key.Ease))]);
        return t => curve.Evaluate((float)t);
    }
}
