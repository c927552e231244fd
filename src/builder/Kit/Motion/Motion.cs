namespace Vanelda.Kit;

/// <summary>
/// An animation being written. Times are fractions of its length; distances and angles are the drawing's own:
/// pixels with y down, and degrees clockwise. Movements of one bone add up.
/// </summary>
public sealed partial class Motion
{
    private const double PixelsPerUnit = 50;

    private readonly Bone[] rig;
    private readonly List<Term> terms = [];
    private readonly List<(double Time, string Name)> events = [];
    private bool cuts;

    private Motion(Bone[] rig, double seconds) => (this.rig, Seconds) = (rig, seconds);

    /// <summary>How long the animation, or the stretch of it being written, lasts.</summary>
    public double Seconds { get; }

    /// <summary>Raises a named event.</summary>
    public Motion Event(string name, double time)
    {
        events.Add((time, name));
        return this;
    }

    /// <summary>Begins at once instead of fading in from the pose before: for entrances and for jumps of place.</summary>
    public Motion Cut()
    {
        cuts = true;
        return this;
    }

    /// <summary>Takes in a movement that several animations share.</summary>
    public Motion With(Action<Motion> part)
    {
        part(this);
        return this;
    }

    /// <summary>Plays a part within a stretch. Before and after, the part holds its first and last pose.</summary>
    public Motion During(double from, double to, Action<Motion> part) =>
        Nest(part, to - from, t => [from + t * (to - from)], (term, t) => term.At(Math.Clamp((t - from) / (to - from), 0, 1)));

    /// <summary>Plays a part within a stretch, easing into it from rest and back out again.</summary>
    public Motion While(double from, double to, Action<Motion> part)
    {
        var ramp = Math.Min(0.18 / Seconds, (to - from) / 3);
        return Nest(part, to - from, t => [from + t * (to - from)], (term, t) =>
        {
            var (rest, value) = (RestOf(term.Bone, term.Property), term.At(Math.Clamp((t - from) / (to - from), 0, 1)));
            return term.Property >= BoneProperty.Swap
                ? Within(t, from, to) ? value : rest
                : double.Lerp(rest, value, Ease.InOutSine.At((float)(Math.Min(t - from, to - t) / ramp)));
        });
    }

    /// <summary>Plays a part several times over.</summary>
    public Motion Repeat(int times, Action<Motion> part) => Nest(
        part, 1.0 / times, t => Enumerable.Range(0, times).Select(i => (i + t) / times),
        (term, t) => term.At(t < 1 ? t * times % 1 : 1));

    /// <summary>Plays a looping part out of step, by a fraction of the loop.</summary>
    public Motion Shifted(double phase, Action<Motion> part) =>
        Nest(part, 1, t => [Fraction(t - phase)], (term, t) => term.At(Fraction(t + phase)));

    /// <summary>
    /// Writes a part whose helpers act on the bones named with a prefix or suffix, for rigs with several figures.
    /// </summary>
    /// <param name="pattern">Such as "cub-*": within the part, "head" then means "cub-head" if there is one.</param>
    public Motion For(string pattern, Action<Motion> part)
    {
        var outer = naming;
        naming = pattern;
        part(this);
        naming = outer;
        return this;
    }

    /// <summary>Writes a part for each of the bones, given its name and its place among them.</summary>
    public Motion Each(string bones, Action<Motion, string, int> part)
    {
        foreach (var (place, bone) in Select(bones).Index()) part(this, rig[bone].Name, place);

        return this;
    }

    internal static RigAnimation Bake(string name, double seconds, bool loops, Bone[] rig, Action<Motion> write)
    {
        var motion = new Motion(rig, Math.Max(seconds, Runtime.FrameTime));
        write(motion);
        var timelines = motion.terms.GroupBy(term => (term.Bone, term.Property))
            .Select(group => new Timeline(group.Key.Bone, group.Key.Property, motion.Sample([.. group])));
        var events = motion.events.OrderBy(e => e.Time).Select(e => new RigEvent((float)(e.Time * motion.Seconds), e.Name));
        return new(name, (float)motion.Seconds, loops, motion.cuts, [.. timelines], [.. events]);
    }

    private static double Fraction(double t) => t - Math.Floor(t);

    private static bool Within(double t, double from, double to) => t >= from && (t < to || to >= 1);

    private Motion Nest(Action<Motion> part, double share, Func<double, IEnumerable<double>> times, Func<Term, double, double> at)
    {
        var inner = new Motion(rig, Seconds * share) { naming = naming };
        part(inner);
        terms.AddRange(inner.terms.Select(term => term with { At = t => at(term, t) }));
        events.AddRange(inner.events.SelectMany(e => times(e.Time).Select(time => (time, e.Name))));
        cuts |= inner.cuts;
        return this;
    }

    /// <summary>One bone's share in one property, in the drawing's terms.</summary>
    private sealed record Term(int Bone, BoneProperty Property, Func<double, double> At);
}
