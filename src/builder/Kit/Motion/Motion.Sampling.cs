/*
 * Turns bone names into terms and boils the finished terms down to keyframes. The helpers reach
 * Select through the Add overloads, which append one term for each bone found. Once the whole
 * animation is written, Bake groups the terms by bone and property and hands each group to Sample,
 * which reads it through Combine at each frame and thins the result.
 */
using System.IO.Enumeration;

namespace Vanelda.Kit;

public sealed partial class Motion
{
    /// <summary>A key is dropped if the straight way past it misses it by less than this.</summary>
    private const float KeyTolerance = 0.0005f;

    /// <summary>
    /// For swaps this pattern during its part, and Nest copies it into the inner motion; "*" leaves
    /// names as they are.
    /// </summary>
    private string naming = "*";

    /// <summary>Bone names with spaces between them. "note*" is every such bone, and "tail?" one that may be missing.</summary>
    private List<int> Select(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(name =>
    {
        var bare = name.TrimEnd('?');
        var found = Matching(naming.Replace("*", bare));
        // Under "cub-*", "head" tries "cub-head" first and then plain "head". "head?" stops after
        // the first try, so it cannot move another figure's bone.
        found = found.Count > 0 || bare != name ? found : Matching(bare);
        return found.Count > 0 || bare != name ? found : throw new ContentException($"there is no bone \"{name}\"");
    })];

    private List<int> Matching(string pattern) =>
        [.. Enumerable.Range(0, rig.Length)
            .Where(i => FileSystemName.MatchesSimpleExpression(pattern, rig[i].Name, ignoreCase: false))];

    private Motion Add(string bones, BoneProperty property, Func<double, double> at)
    {
        terms.AddRange(Select(bones).Select(bone => new Term(bone, property, at)));
        return this;
    }

    private Motion Add(string bones, BoneProperty property, Beat[] keys)
    {
        terms.AddRange(Select(bones).Select(bone => new Term(bone, property, Beat.Through(keys, RestOf(bone, property)))));
        return this;
    }

    /// <summary>
    /// These match how Combine joins shares: 1 changes nothing in a product, 0 nothing in a sum.
    /// </summary>
    private double RestOf(int bone, BoneProperty property) => property switch
    {
        BoneProperty.Alpha => rig[bone].Hidden ? 0 : 1,
        >= BoneProperty.ScaleX and <= BoneProperty.Blue => 1,
        _ => 0,
    };

    private double Combine(Term[] shares, double t)
    {
        var (bone, property, _) = shares[0];
        var values = shares.Select(share => share.At(t));
        // Y and rotation change sign, so 25 pixels down become -0.5 units. Of swaps and orders the
        // last non-zero one wins. A hidden bone takes the highest alpha, so separate Show
        // stretches add up instead of multiplying to 0.
        return property switch
        {
            BoneProperty.X => values.Sum() / PixelsPerUnit,
            BoneProperty.Y => -values.Sum() / PixelsPerUnit,
            BoneProperty.Rotation => -values.Sum(),
            BoneProperty.Swap or BoneProperty.Order => values.LastOrDefault(value => value != 0),
            BoneProperty.Alpha when rig[bone].Hidden => values.Max(),
            _ => values.Aggregate((a, b) => a * b),
        };
    }

    /// <summary>A key for every frame, less those that add nothing.</summary>
    private Curve Sample(Term[] shares)
    {
        var frames = Math.Max((int)Math.Round(Seconds * Runtime.FramesPerSecond), 1);
        var ease = shares[0].Property >= BoneProperty.Swap ? Ease.Step : Ease.Linear;
        var samples = Enumerable.Range(0, frames + 1).Select(frame => (double)frame / frames)
            .Select(t => new Keyframe((float)(t * Seconds), (float)Combine(shares, t), ease)).ToArray();
        List<Keyframe> keys = [samples[0]];
        // Starts at 2 because neighbouring samples have nothing between them to skip.
        for (var (kept, next) = (0, 2); next <= frames; next++)
        {
            var shortcut = new Curve(samples[kept], samples[next]);
            if (samples[kept..next].Any(key => Math.Abs(shortcut.Evaluate(key.Time) - key.Value) > KeyTolerance))
            {
                // The line to next strays too far, so the sample before it, the last that passed,
                // becomes a key and the new start.
                keys.Add(samples[kept = next - 1]);
            }
        }

        return new([.. keys, samples[^1]]);
    }
}
