using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>Draws a line in its tint through points of the world. With fewer than two it draws nothing.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Positions { get; set; } = [];

    /// <summary>In world units.</summary>
    public float StartWidth { get; set; } = .1f;

    /// <summary>In world units; the width changes evenly from point to point.</summary>
    public float EndWidth { get; set; } = .1f;

    public override Rect Bounds => Positions.Select((point, i) => Rect.Around(point, new(WidthAt(i))))
        .DefaultIfEmpty(Rect.Around(Transform.Position.XY(), default)).Aggregate((all, next) => all.Union(next));

    protected internal override void Draw(SpriteBatch batch)
    {
        if (Positions.Count < 2) return;
        using var outline = new SKPathBuilder();
        for (var i = 0; i < Positions.Count; i++)
        {
            outline.AddCircle(Positions[i].X, Positions[i].Y, WidthAt(i) / 2);
            if (i == 0 || Positions[i] == Positions[i - 1]) continue;

            // Wound the same way as the circles, so that overlaps do not cancel.
            var way = Vector2.Normalize(Positions[i] - Positions[i - 1]);
            SKPoint Side(int at, float side) =>
                new(Positions[at].X + way.Y * side * WidthAt(at), Positions[at].Y - way.X * side * WidthAt(at));
            outline.AddPoly([Side(i - 1, .5f), Side(i, .5f), Side(i, -.5f), Side(i - 1, -.5f)], close: true);
        }
        using var path = outline.Detach();
        batch.Add(path, Color);
    }

    private float WidthAt(int point) => float.Lerp(StartWidth, EndWidth, point / Math.Max(Positions.Count - 1f, 1));
}
