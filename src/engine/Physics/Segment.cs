/*
 * Measures distances to a line and finds where lines meet, for the overlaps and casts of Shape.
 * Meets takes the smallest fraction that Crosses finds on straight edges and MeetsCircle on round
 * ends, so an infinite miss loses to a hit.
 */
namespace Vanelda.Engine;

/// <summary>
/// A straight line between two points. Where it meets something is a fraction of its length, infinite for a miss.
/// </summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    private const float Miss = float.PositiveInfinity;

    private Vector2 Along => To - From;

    public float DistanceSquared(Vector2 point)
    {
        var lengthSquared = Along.LengthSquared();
        // A line of no length, such as a circle's single edge, is measured from its start, which
        // avoids dividing by zero.
        var fraction = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(point - From, Along) / lengthSquared, 0, 1) : 0;
        return Vector2.DistanceSquared(point, From + fraction * Along);
    }

    /// <summary>
    /// Lines that do not cross are nearest at an end of one; parallel lines on top of each other
    /// get 0 that way too.
    /// </summary>
    public float DistanceSquared(Segment other) => Crosses(other) <= 1
        ? 0
        : MathF.Min(
            MathF.Min(DistanceSquared(other.From), DistanceSquared(other.To)),
            MathF.Min(other.DistanceSquared(From), other.DistanceSquared(To)));

    /// <summary>Where this line, coming from outside, meets an edge that is thickened by a radius.</summary>
    public float Meets(Segment edge, float radius)
    {
        if (radius == 0) return Crosses(edge);
        var ends = MathF.Min(MeetsCircle(edge.From, radius), MeetsCircle(edge.To, radius));
        // One point has no direction to normalize.
        if (edge.From == edge.To) return ends;

        var side = Vector2.Normalize(new(-edge.Along.Y, edge.Along.X)) * radius;
        var flanks = MathF.Min(Crosses(new(edge.From + side, edge.To + side)), Crosses(new(edge.From - side, edge.To - side)));
        return MathF.Min(ends, flanks);
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private float Crosses(Segment other)
    {
        var turn = Cross(Along, other.Along);
        if (turn == 0) return Miss;
        // From (0, 0) to (4, 0) against (1, -1) to (1, 1), turn is 8, here 2 / 8 and there 4 / 8.
        var (here, there) = (Cross(other.From - From, other.Along) / turn, Cross(other.From - From, Along) / turn);
        return here is >= 0 and <= 1 && there is >= 0 and <= 1 ? here : Miss;
    }

    private float MeetsCircle(Vector2 centre, float radius)
    {
        var away = From - centre;
        var (a, b) = (Along.LengthSquared(), Vector2.Dot(away, Along));
        var discriminant = b * b - a * (away.LengthSquared() - radius * radius);
        if (a == 0 || discriminant < 0) return Miss;
        // The smaller root is the entry; it is negative when the line starts inside.
        var fraction = (-b - MathF.Sqrt(discriminant)) / a;
        return fraction is >= 0 and <= 1 ? fraction : Miss;
    }
}
