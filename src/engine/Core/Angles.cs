namespace Vanelda.Engine;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angles
{
    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The shorter way round from one angle to another, in [-180, 180].</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Exact at every quarter turn, so that a mirrored object keeps its depth to the last bit.</summary>
    public static (float Sin, float Cos) SinCos(float degrees) => degrees == 0 ? (0, 1) : float.SinCosPi(degrees / 180);
}
