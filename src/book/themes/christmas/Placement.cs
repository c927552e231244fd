namespace Vanelda.Christmas;

/// <summary>Moves newcomers from where a finger put them to where they may stand.</summary>
internal static class Placement
{
    private const int MostOverlaps = 10;

    /// <summary>What the collider touches now.</summary>
    public static List<Collider> Overlaps(this Collider collider) =>
        [.. collider.Runtime.Physics.OverlapCollider(collider).Take(MostOverlaps)];

    /// <summary>Goes to that height if the area of that name is among the overlaps.</summary>
    public static void StepOff(this Transform transform, List<Collider> overlaps, string areaName, float y)
    {
        if (overlaps.Exists(other => other.Name == areaName))
        {
            transform.SetPositionY(y);
        }
    }

    /// <summary>Goes to the nearest height within a band. The minimum is tested first.</summary>
    public static void ClampY(this Transform transform, float min, float max) =>
        transform.SetPositionY(transform.Position.Y < min ? min : Math.Min(transform.Position.Y, max));
}
