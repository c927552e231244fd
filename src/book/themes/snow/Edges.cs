namespace Vanelda.Snow;

/// <summary>The triggers beyond both sides of the page.</summary>
public static class Edges
{
    public const string Left = "Left";
    public const string Right = "Right";

    public static bool IsEdge(this Collider collider) => collider.Name is Left or Right;

    /// <summary>The same speed, leading back onto the page.</summary>
    public static Vector2 AwayFrom(this Vector2 velocity, Collider edge) =>
        velocity with { X = float.CopySign(velocity.X, edge.Name == Left ? 1 : -1) };

    /// <summary>A velocity towards one edge or the other, by the toss of a coin.</summary>
    public static Vector2 TowardsEither(float least, float most) => new((Dice.OneIn(2) ? -1 : 1) * Dice.Range(least, most), 0);
}
