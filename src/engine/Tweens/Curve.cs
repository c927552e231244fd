namespace Vanelda.Engine;

/// <summary>A value at a moment, and the easing of the way that leads to it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear);

/// <summary>A value over time, given by keys in time order. It holds still before the first and after the last.</summary>
public sealed record Curve(params Keyframe[] Keys)
{
    public static Curve Linear => new(new Keyframe(0, 0), new Keyframe(1, 1));

    public float Evaluate(float time)
    {
        var (low, high) = (0, Keys.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = Keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }

        if (low == 0 || low == Keys.Length) return Keys[Math.Max(low - 1, 0)].Value;

        var (from, to) = (Keys[low - 1], Keys[low]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
