/*
 * Stores animations as unexecuted write actions and runs them in Bake, when the bones are given.
 * Bake refuses repeated names, then passes each action to Motion.Bake and returns named and
 * ambient animations apart. Ambient ones skip the name check, since they share the names "blink"
 * and "alive".
 */
namespace Vanelda.Kit;

/// <summary>The animations written for one rig, which are baked once its bones are known.</summary>
internal sealed class Repertoire
{
    /// <summary>
    /// The first pair of eyes loops in 3.7 seconds, the second in 4.3.
    /// </summary>
    private const double BlinkSeconds = 3.7;

    private readonly List<(string Name, double Seconds, bool Loops, Action<Motion> Write)> animations = [];
    private readonly List<(double Seconds, Action<Motion> Write)> ambient = [];

    public IEnumerable<string> Names => animations.Select(animation => animation.Name);

    public void Add(string name, double seconds, bool loops, Action<Motion> write) => animations.Add((name, seconds, loops, write));

    public void AddAmbient(double seconds, Action<Motion> write) => ambient.Add((seconds, write));

    public (RigAnimation[] Animations, RigAnimation[] Ambient) Bake(string rig, Bone[] bones)
    {
        // Without a repeat, FirstOrDefault gives a default pair whose null key fails the pattern.
        if (Names.CountBy(name => name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
        {
            throw new ContentException($"{rig}: there are two animations \"{repeated}\".");
        }

        // Every pair of eyes blinks unasked, each at its own pace.
        var blinks = bones.Where(bone => bone.Name.StartsWith("eyes") || bone.Name.EndsWith("-eyes"))
            .Select((eyes, i) => Bake("blink", BlinkSeconds + 0.6 * i, true, m => m.Blink(0.5, eyes.Name)));
        // Spreading into arrays runs the lazy queries here, so a mistake in any write action
        // surfaces during this call.
        return (
            [.. animations.Select(a => Bake(a.Name, a.Seconds, a.Loops, a.Write))],
            [.. blinks, .. ambient.Select(a => Bake("alive", a.Seconds, true, a.Write))]);

        RigAnimation Bake(string name, double seconds, bool loops, Action<Motion> write)
        {
            try
            {
                return Motion.Bake(name, seconds, loops, bones, write);
            }
            catch (ContentException mistake)
            {
                // Names the rig and animation, which the exceptions thrown inside Motion do not
                // know.
                throw new ContentException($"{rig}, animation \"{name}\": {mistake.Message}.");
            }
        }
    }
}
