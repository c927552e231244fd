/*
 * Remembers the value each keyed property had when the animation changed, then pulls newly posed
 * values back towards it by a share that shrinks linearly to zero.
 */
namespace Vanelda.Engine;

/// <summary>Eases the properties that a change of animation affects from where they were to where they now belong.</summary>
internal sealed class CrossFade
{
    private const float Duration = 0.13f;

    private readonly Dictionary<int, (float From, float Began, bool IsAngle)> fading = [];

    public void Begin(RigAnimation animation, ReadOnlySpan<float> values, float now)
    {
        // Swap and Order, last in the enum, are whole-number choices with nothing in between to
        // ease through.
        foreach (var timeline in animation.Timelines.Where(timeline => timeline.Property < BoneProperty.Swap))
        {
            var index = Pose.IndexOf(timeline);
            fading[index] = (values[index], now, timeline.Property == BoneProperty.Rotation);
        }
    }

    public void Clear() => fading.Clear();

    public void Apply(Span<float> values, float now)
    {
        foreach (var (index, (from, began, isAngle)) in fading)
        {
            var left = 1 - (now - began) / Duration;
            if (left <= 0)
            {
                // Dictionary allows removal during enumeration.
                fading.Remove(index);
            }
            else
            {
                // Halfway through, from 10 with the tracks now at 20: 20 + 0.5 * (10 - 20) = 15.
                values[index] += left * (isAngle ? Angles.Delta(values[index], from) : from - values[index]);
            }
        }
    }
}
