namespace Vanelda.Engine;

/// <summary>Moves between the flat page and its depth.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);
}
