using SkiaSharp;

namespace Vanelda.Kit;

/// <summary>Coloured light over a whole drawing. Elements marked data-glow keep their own colour.</summary>
/// <param name="Light">What white becomes.</param>
/// <param name="Dark">What black becomes.</param>
/// <param name="Amount">From 0, no change, to 1, where nothing of the drawing's own hues is left.</param>
public sealed record Wash(string Light, string Dark, float Amount)
{
    public static readonly Wash Night = new("#9DA9DE", "#161A40", .5f);
    public static readonly Wash Dusk = new("#FFC9A0", "#3E2450", .42f);

    internal SKColor Apply(SKColor color)
    {
        var (light, dark) = (SvgValues.Color(Light), SvgValues.Color(Dark));
        var brightness = (.3f * color.Red + .59f * color.Green + .11f * color.Blue) / 255;
        byte Channel(byte own, byte low, byte high) =>
            (byte)MathF.Round(
                float.Lerp(low, high, float.Lerp(own / 255f, brightness, Amount * Amount)) * Share + own * (1 - Share));
        return new SKColor(
            Channel(color.Red, dark.Red, light.Red),
            Channel(color.Green, dark.Green, light.Green),
            Channel(color.Blue, dark.Blue, light.Blue),
            color.Alpha);
    }

    /// <summary>The light takes hold sooner than the hues fade, so that a fox at night is still a little orange.</summary>
    private float Share => 1 - (1 - Amount) * (1 - Amount);
}
