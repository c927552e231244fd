using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Piece = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Vanelda.Engine;

/// <summary>Cuts a shape into the circles, small convex polygons and edges that the solver understands.</summary>
internal static class SolverShapes
{
    private const float Density = 1;

    /// <summary>The solver cannot tell points apart that are closer than this.</summary>
    private const float Finest = 2 * Settings.LinearSlop;

    /// <summary>The corner cut off a moving box, so that it slides over the seam between two floors like a sledge.</summary>
    private static readonly Vector2 Bevel = new(0.12f, 0.03f);

    public static IEnumerable<Piece> Of(Shape shape, Matrix3x2 worldToBody, bool dynamic)
    {
        var points = new List<Vector2>();
        foreach (var point in shape.Points.Select(point => Vector2.Transform(point, worldToBody)))
            if (points.Count == 0 || Vector2.Distance(point, points[^1]) > Finest) points.Add(point);

        if (shape.Radius > 0) return Rounded(points, shape.Radius);
        if (!shape.Closed) return Chain(points, loop: false);

        if (Vector2.Distance(points[0], points[^1]) <= Finest) points.RemoveAt(points.Count - 1);
        var outline = Outline(points);
        if (points.Count < 3 || outline.GetArea() < Finest * Finest) return [];
        if (outline.Count <= Settings.MaxPolygonVertices && outline.IsConvex())
            return [new PolygonShape(dynamic && points.Count == 4 ? Outline(Bevelled(points)) : outline, Density)];

        // Ground cut into pieces would have seams for walkers to catch on; its outline has none.
        return dynamic
            ? Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip).Select(piece => new PolygonShape(piece, Density))
            : Chain(points, loop: true);
    }

    private static Vertices Outline(IEnumerable<Vector2> points)
    {
        var outline = new Vertices(points.Select(SolverVectors.ToSolver));
        outline.ForceCounterClockWise();
        return outline;
    }

    private static IEnumerable<Vector2> Bevelled(List<Vector2> corners) =>
        corners.SelectMany((corner, i) => new[] { Towards(corner, corners[(i + 3) % 4]), Towards(corner, corners[(i + 1) % 4]) });

    private static Vector2 Towards(Vector2 corner, Vector2 neighbour)
    {
        var side = neighbour - corner;
        var cut = MathF.Abs(side.X) > MathF.Abs(side.Y) ? Bevel.X : Bevel.Y;
        return corner + side * MathF.Min(cut / side.Length(), 0.25f);
    }

    private static IEnumerable<Piece> Rounded(List<Vector2> ends, float radius)
    {
        foreach (var end in ends) yield return new CircleShape(radius, Density) { Position = end.ToSolver() };
        if (ends is not [var a, var b] || radius <= 3 * Settings.PolygonRadius) yield break;

        // The middle stays just inside the two ends, so that its corners never touch the ground.
        var side = Vector2.Normalize(new(a.Y - b.Y, b.X - a.X)) * (radius - 2 * Settings.PolygonRadius);
        yield return new PolygonShape(Outline([a - side, b - side, b + side, a + side]), Density);
    }

    // Single edges that know their neighbours. The library's own chains share a static edge, which two books cannot.
    private static IEnumerable<Piece> Chain(List<Vector2> points, bool loop)
    {
        var count = points.Count;
        for (var i = 0; i < (loop ? count : count - 1); i++)
            yield return new EdgeShape(points[i].ToSolver(), points[(i + 1) % count].ToSolver())
            {
                HasVertex0 = loop || i > 0,
                Vertex0 = points[(i + count - 1) % count].ToSolver(),
                HasVertex3 = loop || i + 2 < count,
                Vertex3 = points[(i + 2) % count].ToSolver(),
            };
    }
}
