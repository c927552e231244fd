namespace Vanelda.Snow;

/// <summary>Pulls a newcomer onto the ice, and removes the lake objects that were there before it.</summary>
public sealed class RemoverIfOverlap : Component
{
    public List<string> lakeObjectNames = [];
    public Vector2 overlapAreaPSize;

    /// <summary>The lake's left and top limits.</summary>
    public Vector2 limitedLakeArea;

    /// <summary>The corner of the notch in the lake's upper left.</summary>
    public Vector2 limitedlakeCorner;

    /// <summary>How much higher the top limit and the corner are on a 4:3 screen.</summary>
    public float placementY;

    protected override void Start()
    {
        Transform.Position = OnTheLake(Transform.Position);
        var overlapObjectColliders = Runtime.Physics.OverlapBox(Transform.Position.XY(), overlapAreaPSize);
        var overlapped = overlapObjectColliders.Select(collider => collider.SceneObject);
        foreach (var other in overlapped.Where(other => other != SceneObject && lakeObjectNames.Contains(other.Name)))
        {
            if (PlayManager.Of(Scene) is { } playManager)
            {
                playManager.removeLimitedCount(other);
            }
            else
            {
                other.Destroy();
            }
        }
    }

    private Vector3 OnTheLake(Vector3 place)
    {
        var lift = new Vector2(0, ScreenUtils.PlacementRatio * placementY);
        var (limit, corner) = (limitedLakeArea + lift, limitedlakeCorner + lift);
        return place.X < corner.X && place.Y > corner.Y ? corner.WithZ(0)
            : place.X < limit.X ? place with { X = limit.X }
            : place with { Y = Math.Min(place.Y, limit.Y) };
    }
}
