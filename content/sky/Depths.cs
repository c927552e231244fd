namespace Vanelda.Content.Sky;

/// <summary>The layers of the page, from the back. Fireworks (500), balloons (410) and the landed bear (300) choose their own.</summary>
/// <remarks>
/// Flyers and hot-air balloons pass before everything that stands in the sky, the swing included, so that none of them is ever seen
/// half hidden, as if stuck behind an island or the moon; the owl and its tree stand before the fireworks that the land beside them
/// sends up.
/// </remarks>
public static class Depths
{
    public const double SpawnAreas = 1050, Sky = 1000, Stars = 990, MilkyWay = 980, Clouds = 970, Sea = 900, Islands = 700;
    public const double Whale = 660, Ship = 640, Fish = 630, Waves = 620, SeaLife = 610, Coast = 600, Trees = 590;
    public const double Mountain = 570, Moon = 560, OwlTree = 498, Owl = 495;
    public const double Train = 470, Swing = 380, HotAirBalloon = 370, Flyers = 360;
}
