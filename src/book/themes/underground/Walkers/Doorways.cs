namespace Vanelda.Underground;

/// <summary>The destinations that depend on a walker's size: the start of the top level and the three warp exits.</summary>
public sealed record Doorways(Vector3 Layer1Position, Vector3 warpAPosition, Vector3 warpBPosition, Vector3 warpCPosition)
{
    public static readonly Doorways ForAnimals = new(
        new(14, 1.98f, Burrow.FrontLane1),
        new(2, 1.7f, Burrow.BackLane1),
        new(9, -6.6f, Burrow.BackLane2),
        new(-5.6f, -6.2f, Burrow.BackLane3));

    public static readonly Doorways ForBugs = new(
        new(14.4f, 1.98f, Burrow.FrontLane1),
        new(2, 1.6f, Burrow.BackLane1),
        new(9.5f, -6.6f, Burrow.BackLane2),
        new(-5.6f, -6.7f, Burrow.BackLane3));
}
