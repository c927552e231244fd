using SkiaSharp;

namespace Vanelda.Kit;

// Single properties: by keys, or held at one value.
public sealed partial class Motion
{
    public Motion Turn(string bones, params Beat[] degrees) => Add(bones, BoneProperty.Rotation, degrees);

    public Motion Turn(string bones, double degrees) => Add(bones, BoneProperty.Rotation, _ => degrees);

    public Motion X(string bones, params Beat[] pixels) => Add(bones, BoneProperty.X, pixels);

    public Motion Y(string bones, params Beat[] pixels) => Add(bones, BoneProperty.Y, pixels);

    public Motion Move(string bones, double x, double y) => Add(bones, BoneProperty.X, _ => x).Add(bones, BoneProperty.Y, _ => y);

    /// <summary>From stop to stop, easing at each.</summary>
    public Motion Move(string bones, params (double Time, double X, double Y)[] stops) =>
        X(bones, [.. stops.Select(s => new Beat(s.Time, s.X))]).Y(bones, [.. stops.Select(s => new Beat(s.Time, s.Y))]);

    /// <summary>Along a smooth curve through the points, without stopping; it holds the first and the last.</summary>
    public Motion Path(string bones, params (double Time, double X, double Y)[] points) => this
        .Add(bones, BoneProperty.X, t => Spline([.. points.Select(p => new Beat(p.Time, p.X))], t))
        .Add(bones, BoneProperty.Y, t => Spline([.. points.Select(p => new Beat(p.Time, p.Y))], t));

    public Motion Scale(string bones, params Beat[] factors) => ScaleX(bones, factors).ScaleY(bones, factors);

    public Motion Scale(string bones, double factor) => Scale(bones, (0, factor), (1, factor));

    public Motion ScaleX(string bones, params Beat[] factors) => Add(bones, BoneProperty.ScaleX, factors);

    public Motion ScaleY(string bones, params Beat[] factors) => Add(bones, BoneProperty.ScaleY, factors);

    /// <summary>Keys the height, and widens or narrows to keep the bulk: 0.8 squashes and 1.2 stretches.</summary>
    public Motion Squash(string bones, params Beat[] heights)
    {
        var height = Beat.Through(heights, 1);
        return ScaleY(bones, heights).Add(bones, BoneProperty.ScaleX, t => Math.Pow(Math.Max(height(t), 0.2), -0.7));
    }

    public Motion Alpha(string bones, params Beat[] alphas) => Add(bones, BoneProperty.Alpha, alphas);

    /// <summary>Multiplies by a colour such as "#FFB0B0", by the keyed amount from 0 to 1.</summary>
    public Motion Tint(string bones, string colour, params Beat[] amounts)
    {
        var (tint, amount) = ((SKColorF)SKColor.Parse(colour), Beat.Through(amounts, 0));
        return Add(bones, BoneProperty.Red, t => double.Lerp(1, tint.Red, amount(t)))
            .Add(bones, BoneProperty.Green, t => double.Lerp(1, tint.Green, amount(t)))
            .Add(bones, BoneProperty.Blue, t => double.Lerp(1, tint.Blue, amount(t)));
    }

    /// <summary>Visible in this stretch only.</summary>
    public Motion Show(string bones, double from = 0, double to = 1) =>
        Add(bones, BoneProperty.Alpha, t => Within(t, from, to) ? 1 : 0);

    /// <summary>Invisible in this stretch, and as it was drawn outside it.</summary>
    public Motion Hide(string bones, double from = 0, double to = 1) => Each(bones, (m, bone, _) =>
    {
        var rest = RestOf(Select(bone)[0], BoneProperty.Alpha);
        m.Add(bone, BoneProperty.Alpha, t => Within(t, from, to) ? 0 : rest);
    });

    /// <summary>Shows one of a bone's alternative pictures in this stretch.</summary>
    public Motion Swap(string bones, string picture, double from = 0, double to = 1) => Each(bones, (m, bone, _) =>
    {
        var swap = Array.IndexOf(rig[Select(bone)[0]].Swaps, picture);
        if (swap < 0) throw new ContentException($"the bone \"{bone}\" has no picture \"{picture}\"");

        m.Add(bone, BoneProperty.Swap, t => Within(t, from, to) ? swap : 0);
    });

    public Motion InFront(string bones, double from = 0, double to = 1) =>
        Add(bones, BoneProperty.Order, t => Within(t, from, to) ? 1 : 0);

    public Motion Behind(string bones, double from = 0, double to = 1) =>
        Add(bones, BoneProperty.Order, t => Within(t, from, to) ? -1 : 0);

    /// <summary>Faces the other way in this stretch.</summary>
    public Motion Mirror(string bones, double from = 0, double to = 1) =>
        Add(bones, BoneProperty.ScaleX, t => Within(t, from, to) ? -1 : 1);

    /// <summary>Keys the bones at rest, so that lower tracks cannot move them.</summary>
    public Motion Still(string bones) => Move(bones, 0, 0).Turn(bones, 0).Scale(bones, 1);

    private static double Spline(Beat[] points, double t)
    {
        t = Math.Clamp(t, points[0].Time, points[^1].Time);
        var i = Math.Min(Array.FindLastIndex(points, point => point.Time <= t), points.Length - 2);
        var span = points[i + 1].Time - points[i].Time;
        var u = (t - points[i].Time) / span;
        return double.Lerp(points[i].Value, points[i + 1].Value, u * u * (3 - 2 * u))
            + span * u * (1 - u) * (Slope(i) * (1 - u) - Slope(i + 1) * u);

        double Slope(int at)
        {
            var (before, after) = (points[Math.Max(at - 1, 0)], points[Math.Min(at + 1, points.Length - 1)]);
            return (after.Value - before.Value) / (after.Time - before.Time);
        }
    }
}
