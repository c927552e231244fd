namespace Vanelda.Engine;

/// <summary>
/// The one form that every collider takes for overlaps and casts: a run of points, open or closed, thickened by a radius.
/// A circle is one point, a capsule two, and a closed run may be concave.
/// </summary>
internal sealed class Shape
{
    public Vector2[] Points { get; private set; } = [];
    public float Radius { get; private set; }
    public bool Closed { get; private set; }
    public Vector2 Min { get; private set; } = Vector2.PositiveInfinity;
    public Vector2 Max { get; private set; } = Vector2.NegativeInfinity;

    public bool IsEmpty => Points.Length == 0;

    private int EdgeCount => Closed || Points.Length == 1 ? Points.Length : Points.Length - 1;

    public static Shape Circle(Vector2 centre, float radius) => new Shape().Set([centre], Matrix3x2.Identity, radius);

    public static Shape Box(Vector2 centre, Vector2 size) => new Shape().SetBox(size, Matrix3x2.CreateTranslation(centre));

    public Shape SetBox(Vector2 size, in Matrix3x2 placement)
    {
        var half = size / 2;
        return Set([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], placement, closed: true);
    }

    /// <summary>Takes the points through the placement; the radius is used as it is.</summary>
    public Shape Set(ReadOnlySpan<Vector2> points, in Matrix3x2 placement, float radius = 0, bool closed = false)
    {
        if (Points.Length != points.Length) Points = new Vector2[points.Length];
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < points.Length; i++)
        {
            var point = Points[i] = Vector2.Transform(points[i], placement);
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        }
        (Radius, Closed, Min, Max) = (radius, closed, min - new Vector2(radius), max + new Vector2(radius));
        return this;
    }

    public bool Reaches(Vector2 min, Vector2 max) => Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y;

    public bool Contains(Vector2 point)
    {
        if (!Reaches(point, point)) return false;
        if (Encloses(point)) return true;
        for (var i = 0; i < EdgeCount; i++)
            if (Edge(i).DistanceSquared(point) <= Radius * Radius) return true;
        return false;
    }

    public bool Overlaps(Shape other)
    {
        if (!Reaches(other.Min, other.Max)) return false;
        if (Encloses(other.Points[0]) || other.Encloses(Points[0])) return true;
        var reach = Radius + other.Radius;
        for (var i = 0; i < EdgeCount; i++)
            for (var j = 0; j < other.EdgeCount; j++)
                if (Edge(i).DistanceSquared(other.Edge(j)) <= reach * reach) return true;
        return false;
    }

    /// <summary>The fraction of the line at which it first meets the shape: 0 when it starts inside, infinite for a miss.</summary>
    public float Cast(Segment line)
    {
        if (Contains(line.From)) return 0;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < EdgeCount; i++) nearest = MathF.Min(nearest, line.Meets(Edge(i), Radius));
        return nearest;
    }

    private Segment Edge(int i) => new(Points[i], Points[i + 1 == Points.Length ? 0 : i + 1]);

    private bool Encloses(Vector2 point)
    {
        var inside = false;
        for (var i = 0; Closed && i < Points.Length; i++)
        {
            var (a, b) = Edge(i);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }
        return inside;
    }
}
