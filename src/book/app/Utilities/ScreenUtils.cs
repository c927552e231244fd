namespace Vanelda;

/// <summary>What the book derives from the size of the screen, which is fixed for a run.</summary>
public static class ScreenUtils
{
    public const int ThresholdResolution = 1280 * 720;

    private const float WideHeightRatio = 9f / 16;
    private const float TallHeightRatio = 3f / 4;

    public static bool IsSdSize => Screen.Width * Screen.Height < ThresholdResolution;

    /// <summary>0 at 16:9 or wider, 1 at 4:3 or taller: how much of its placement offset an object takes.</summary>
    public static float PlacementRatio =>
        Math.Clamp(((float)Screen.Height / Screen.Width - WideHeightRatio) / (TallHeightRatio - WideHeightRatio), 0, 1);

    private static ScreenSize Screen => Runtime.Current.Screen;
}
