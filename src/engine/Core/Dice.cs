namespace Vanelda.Engine;

/// <summary>The random numbers of the current run, all decided by its seed.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    /// <summary>A real number between the bounds, which may come in either order.</summary>
    public static float Range(float a, float b) => a + (b - a) * Runtime.Current.Random.NextSingle();

    public static double Range(double a, double b) => a + (b - a) * Runtime.Current.Random.NextDouble();

    /// <summary>True once in <paramref name="times"/>.</summary>
    public static bool OneIn(int times) => Range(0, times) == 0;

    /// <summary>Puts the items into an order of which every one is as likely as any other.</summary>
    public static void Shuffle<T>(T[] items) => Runtime.Current.Random.Shuffle(items);
}
