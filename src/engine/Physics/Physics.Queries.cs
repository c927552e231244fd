namespace Vanelda.Engine;

// Queries read the colliders as they are at this moment, triggers included. Overlaps are listed front to back.
public sealed partial class Physics
{
    public List<Collider> OverlapPoint(Vector2 point, int layers = DefaultLayers) =>
        FrontToBack(layers, collider => collider.WorldShape.Contains(point));

    public List<Collider> OverlapCircle(Vector2 centre, float radius, int layers = DefaultLayers) =>
        Overlap(Shape.Circle(centre, radius), layers);

    public List<Collider> OverlapBox(Vector2 centre, Vector2 size, int layers = DefaultLayers) =>
        Overlap(Shape.Box(centre, size), layers);

    /// <summary>The other colliders that overlap this one, whatever the layer matrix says.</summary>
    public List<Collider> OverlapCollider(Collider collider, int layers = AllLayers)
    {
        var found = Overlap(collider.WorldShape, layers);
        found.Remove(collider);
        return found;
    }

    /// <summary>The nearest collider on the line within the range of world z. Starting inside one hits it at distance 0.</summary>
    public CastHit LineCast(
        Vector2 from, Vector2 to, int layers = DefaultLayers, float minZ = float.MinValue, float maxZ = float.MaxValue)
    {
        var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        var nearest = float.PositiveInfinity;
        Collider? hit = null;
        foreach (var collider in Index.On(layers))
        {
            var shape = collider.WorldShape;
            if (!shape.Reaches(min, max)) continue;
            var (fraction, z) = (shape.Cast(new(from, to)), collider.Transform.Position.Z);
            if (fraction < nearest && z >= minZ && z <= maxZ) (nearest, hit) = (fraction, collider);
        }
        return hit is null ? default : new(hit, nearest * Vector2.Distance(from, to), Vector2.Lerp(from, to, nearest));
    }

    public CastHit RayCast(Vector2 from, Vector2 direction, float distance, int layers = DefaultLayers) =>
        LineCast(from, direction == Vector2.Zero ? from : from + Vector2.Normalize(direction) * distance, layers);

    private List<Collider> Overlap(Shape shape, int layers) => FrontToBack(layers, collider => collider.WorldShape.Overlaps(shape));

    // At equal depth the newer collider is in front, which puts a child before its parent.
    private List<Collider> FrontToBack(int layers, Func<Collider, bool> wanted) =>
        [.. Index.On(layers).Where(wanted).OrderBy(hit => hit.Transform.Position.Z).ThenByDescending(hit => hit.Serial)];
}
