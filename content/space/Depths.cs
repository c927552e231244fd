namespace Vanelda.Content.Space;

/// <summary>The layers of the page, from the back.</summary>
public static class Depths
{
    public const double SkySpawns = 1050, Sky = 1000, Twinkles = 995, Drifters = 985, Nebula = 975;
    public const double FarPlanets = 965, IcePlanet = 955;

    /// <summary>The marine saucer passes up to 40 before and behind it.</summary>
    public const double MarinePlanet = 900;

    public const double Dwarves = 850, ShootingStars = 830, Ground = 800, GroundSpawns = 790;
    public const double Distance = 780, FarSprouts = 760, Tower = 720, HopGround = 710, Buildings = 700, Hopper = 650;
    public const double Sprouts = 560, Clearing = 530, BackLane = 500, Silo = 460, Rocket = 450, NearGround = 440, Hatch = 430;
    public const double HatchLane = 400, NearSprouts = 350, FrontLane = 300, Boulders = 250, Foreground = 100;
}
