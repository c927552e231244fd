/*
 * Sums octaves of gradient noise in the constructor, after which the values no longer change and
 * rows are only read. Each octave blends random unit slopes at the corners of its grid, with twice
 * the cells each way and half the strength of the one before. All draw from one Random, so the
 * order of draws decides the tile.
 */
namespace Vanelda.Builder;

/// <summary>A square of fractal noise that repeats without a seam. Values lie round zero, mostly within ±0.3.</summary>
internal sealed class NoiseTile
{
    private readonly float[] values;
    private readonly int size;

    /// <param name="size">A power of two.</param>
    /// <param name="frequency">Waves to a pixel, across and down, of the coarsest octave.</param>
    public NoiseTile(int size, Vector2 frequency, int octaves, int seed)
    {
        this.size = size;
        values = new float[size * size];
        var random = new Random(seed);
        // Only a whole number of cells closes without a seam, so 512 pixels at .03 give 15 cells,
        // not 15.36; a count of 0 would throw.
        var (across, down) = ((int)MathF.Round(size * frequency.X), (int)MathF.Round(size * frequency.Y));
        for (var octave = 0; octave < octaves; octave++)
            AddOctave(across << octave, down << octave, .5f / (1 << octave), random);
    }

    /// <summary>
    /// The mask wraps y at either end, so in a tile of 512 row -1 is row 511.
    /// </summary>
    public ReadOnlySpan<float> Row(int y) => values.AsSpan((y & (size - 1)) * size, size);

    private void AddOctave(int across, int down, float strength, Random random)
    {
        var slopes = new Vector2[across * down];
        foreach (ref var slope in slopes.AsSpan())
            slope = Vector2.Normalize(new(random.NextSingle() - .5f, random.NextSingle() - .5f));

        for (var y = 0; y < size; y++)
        {
            var (top, bottom, v) = Cell(y, down);
            for (var x = 0; x < size; x++)
            {
                var (left, right, u) = Cell(x, across);
                var upper = float.Lerp(
                    Vector2.Dot(slopes[top * across + left], new(u, v)),
                    Vector2.Dot(slopes[top * across + right], new(u - 1, v)),
                    Ease(u));
                var lower = float.Lerp(
                    Vector2.Dot(slopes[bottom * across + left], new(u, v - 1)),
                    Vector2.Dot(slopes[bottom * across + right], new(u - 1, v - 1)),
                    Ease(u));
                values[y * size + x] += strength * float.Lerp(upper, lower, Ease(v));
            }
        }
    }

    /// <summary>
    /// Samples at the pixel's centre. The last cell's neighbour is the first, which joins the
    /// edges.
    /// </summary>
    private (int First, int Next, float Within) Cell(int pixel, int cells)
    {
        var at = (pixel + .5f) * cells / size;
        var cell = (int)at;
        return (cell, cell + 1 == cells ? 0 : cell + 1, at - cell);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
