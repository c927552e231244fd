namespace Vanelda.Content.Sky;

/// <summary>The layers of the page, from the back. Fireworks (500), balloons (410) and the landed bear (300) choose their own.</summary>
public static class Depths
{
    public const double SpawnAreas = 1050, Sky = 1000, Stars = 990, MilkyWay = 980, Clouds = 970, Sea = 900, Islands = 700;
    public const double Whale = 660, Ship = 640, Fish = 630, Waves = 620, SeaLife = 610, Coast = 600, Trees = 580, Moon = 560, Owl = 550;
    public const double Train = 470, HotAirBalloon = 450, Flyers = 430, Swing = 380;
}
