namespace Vanelda.Engine;

/// <summary>How a bundle's drawings become pixels.</summary>
/// <param name="Late">Leaves each drawing encoded until it is first drawn, for a run that may never draw at all.</param>
/// <param name="ScreenPixelsHigh">The height of the picture that the book draws; zero keeps every pixel of every atlas.</param>
/// <param name="ViewUnitsHigh">How many world units high the bundle's page is seen; zero if it is no page.</param>
public readonly record struct Decoding(bool Late = false, int ScreenPixelsHigh = 0, float ViewUnitsHigh = 0)
{
    /// <summary>Above this share of its size an atlas is not worth shrinking, for what it would lose in sharpness.</summary>
    private const float WorthShrinking = 0.9f;

    /// <summary>Below it, the atlas's own mip-maps would serve as well.</summary>
    private const float Smallest = 0.25f;

    public static Decoding For(Host host) => new(host.DecodesLate, host.Screen.Height);

    /// <summary>
    /// The share of an atlas's width and height that the screen can show, so that the rest need not be kept: an atlas drawn
    /// at 64 pixels to the unit, in a page 20 units high, shows at most 54 of them on a screen 1080 pixels high.
    /// </summary>
    public float DetailFor(float atlasPixelsPerUnit)
    {
        if (ScreenPixelsHigh <= 0 || !(ViewUnitsHigh > 0) || !(atlasPixelsPerUnit > 0)) return 1;
        var shown = ScreenPixelsHigh / (ViewUnitsHigh * atlasPixelsPerUnit);
        return shown > WorthShrinking ? 1 : Math.Max(shown, Smallest);
    }
}
