namespace Vanelda.Kit;

// The small movements that most animations are made of.
public sealed partial class Motion
{
    private const double GoldenAngle = 2.39996;

    /// <summary>Rocks to both sides: a wag, a nod, a wave, a reed in the wind.</summary>
    public Motion Sway(string bones, double degrees, double times = 1, double phase = 0) =>
        Add(bones, BoneProperty.Rotation, Wave(degrees, times, phase));

    /// <summary>Floats up and down.</summary>
    public Motion Bob(string bones, double pixels, double times = 1, double phase = 0) =>
        Add(bones, BoneProperty.Y, Wave(-pixels, times, phase));

    /// <summary>Floats right and left.</summary>
    public Motion Drift(string bones, double pixels, double times = 1, double phase = 0) =>
        Add(bones, BoneProperty.X, Wave(pixels, times, phase));

    /// <summary>Bounces on the ground like a ball.</summary>
    public Motion Bounce(string bones, double pixels, double times = 1, double phase = 0) =>
        Add(bones, BoneProperty.Y, t => -pixels * Math.Abs(double.SinPi(t * times + phase)));

    /// <summary>Swells and shrinks by a fraction of its size.</summary>
    public Motion Pulse(string bones, double amount, double times = 1, double phase = 0)
    {
        var wave = Wave(amount, times, phase);
        return Add(bones, BoneProperty.ScaleX, t => 1 + wave(t)).Add(bones, BoneProperty.ScaleY, t => 1 + wave(t));
    }

    public Motion Breathe(string bones = "body", double amount = 0.02, double times = 1)
    {
        var wave = Wave(amount, times, 0);
        return Add(bones, BoneProperty.ScaleY, t => 1 + wave(t)).Add(bones, BoneProperty.ScaleX, t => 1 - wave(t) / 2);
    }

    /// <summary>Dims to the given alpha and brightens again.</summary>
    public Motion Glimmer(string bones, double dimmest = 0.4, double times = 1, double phase = 0) =>
        Add(bones, BoneProperty.Alpha, t => double.Lerp(dimmest, 1, 0.5 + 0.5 * double.CosPi(2 * (t * times + phase))));

    /// <summary>Whole turns, clockwise.</summary>
    public Motion Spin(string bones, double turns = 1, Ease ease = Ease.Linear) => Turn(bones, (0, 0), (1, 360 * turns, ease));

    /// <summary>Rocks hard and dies away, as after a knock.</summary>
    public Motion Wobble(string bones, double degrees, double times = 3) =>
        Add(bones, BoneProperty.Rotation, t => Wave(degrees, times, 0)(t) * (1 - t));

    /// <summary>Squashes and quivers back like a jelly.</summary>
    public Motion Jiggle(string bones, double amount = 0.15, double times = 3) => this
        .Add(bones, BoneProperty.ScaleY, t => 1 - Wave(amount, times, 0)(t) * (1 - t))
        .Add(bones, BoneProperty.ScaleX, t => 1 + Wave(amount, times, 0)(t) * (1 - t));

    /// <summary>Crouches, springs, flies and lands with a squash, while a bone "shadow" shrinks below.</summary>
    public Motion Hop(string bones, double height, double from = 0, double to = 1, int times = 1) => During(from, to, m => m
        .Repeat(times, hop => hop
            .Y(bones, (0.18, 0), (0.48, -height, Ease.OutQuad), (0.78, 0, Ease.InQuad))
            .Squash(bones, (0.14, 0.84), (0.28, 1.12), (0.5, 1), (0.74, 1.07), (0.84, 0.86))
            .Scale("shadow?", (0.18, 1), (0.48, 0.7), (0.78, 1))));

    /// <summary>Grows from nothing with an overshoot, and stays.</summary>
    public Motion PopIn(string bones, double from = 0, double to = 0.25) =>
        Show(bones, from).Scale(bones, (0, 0), (from, 0), (to, 1, Ease.OutBack));

    /// <summary>Swells, shrinks to nothing, and stays away.</summary>
    public Motion PopOut(string bones, double from = 0.75, double to = 1) =>
        Show(bones, 0, to).Scale(bones, (from, 1), (to, 0, Ease.InBack), (1, 0));

    /// <summary>A prop that pops in, stays for the stretch and pops out.</summary>
    public Motion Appear(string bones, double from = 0, double to = 1)
    {
        var pop = Math.Min(0.25 / Seconds, (to - from) / 2.1);
        return Alpha(bones, (0, 0), (from, 0), (from + pop / 4, 1), (to - pop / 4, 1), (to, 0), (1, 0))
            .Scale(bones, (from, 1), (from, 0), (from + pop, 1, Ease.OutBack), (to - pop, 1), (to, 0, Ease.InBack), (to, 1));
    }

    /// <summary>Sends the bones off one after another, swaying and fading: notes, hearts, smoke, bubbles, snores.</summary>
    public Motion Emit(string bones, double x, double y, double from = 0, double to = 1)
    {
        var count = Select(bones).Count;
        var gap = count > 1 ? (to - from) * 0.45 / (count - 1) : 0;
        return Each(bones, (m, bone, i) => m.During(from + i * gap, to - (count - 1 - i) * gap, flight => flight
            .Flit(bone, x, y, Ease.OutSine).Drift(bone, 8, 1.5, i * 0.37).Sway(bone, 12, 1, i * 0.5)));
    }

    /// <summary>Throws the bones out to all sides at once: stars, sparks, drops, confetti.</summary>
    public Motion Burst(string bones, double distance, double from = 0, double to = 1) => Each(bones, (m, bone, i) =>
    {
        var (sin, cos) = Math.SinCos(i * GoldenAngle - 1.2);
        m.During(from, to, flight => flight.Flit(bone, cos * distance, sin * distance, Ease.OutCubic).Spin(bone, 0.3 * cos));
    });

    /// <summary>Opens and closes the mouth by swapping in its picture "open".</summary>
    public Motion Talk(int times, double from = 0, double to = 1, string bones = "mouth") =>
        During(from, to, m => m.Repeat(times, word => word.Swap(bones, "open", 0.05, 0.7)));

    public Motion Blink(double at = 0.5, string bones = "eyes")
    {
        var half = Math.Min(0.1 / Seconds, Math.Min(at, 1 - at));
        return ScaleY(bones, (at - half, 1), (at, 0.08), (at + half, 1));
    }

    /// <summary>Lets ears, tails and hats trail behind whatever has been written so far for the bones above them.</summary>
    public Motion Lag(string bones, double amount = 1)
    {
        const double DelaySeconds = 0.09, DegreesPerPixel = 0.6, MostDegrees = 30;
        foreach (var bone in Select(bones))
        {
            var side = rig[bone].Parent >= 0 && rig[bone].Pivot.X > rig[rig[bone].Parent].Pivot.X ? 1 : -1;
            var above = terms.Where(term => term.Property is BoneProperty.Y or BoneProperty.Rotation
                && IsAbove(term.Bone, bone)).ToList();
            double Lead(double t) => above.Sum(term => term.At(t) * (term.Property == BoneProperty.Y ? side * DegreesPerPixel : 1));
            var closes = Math.Abs(Lead(0) - Lead(1)) < 0.01;
            double Earlier(double t) => closes ? Fraction(t - DelaySeconds / Seconds) : Math.Max(t - DelaySeconds / Seconds, 0);
            terms.Add(new(bone, BoneProperty.Rotation,
                t => amount * Math.Clamp(Lead(Earlier(t)) - Lead(t), -MostDegrees, MostDegrees)));
        }

        return this;
    }

    private static Func<double, double> Wave(double size, double times, double phase) =>
        t => size * double.SinPi(2 * (t * times + phase));

    private bool IsAbove(int ancestor, int bone) =>
        rig[bone].Parent is var parent and >= 0 && (parent == ancestor || IsAbove(ancestor, parent));

    private Motion Flit(string bone, double x, double y, Ease ease) => this
        .X(bone, (0.98, x, ease)).Y(bone, (0.98, y, ease))
        .Scale(bone, (0.001, 0.3), (0.3, 1, Ease.OutBack))
        .Alpha(bone, (0, 0), (0.12, 1), (0.65, 1), (0.95, 0), (1, 0));
}
