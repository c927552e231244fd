/*
 * Assembles the planet's page. `Objects` lists the scenery, the planets, the buildings, the folk
 * and the areas where things may spawn, with depths from `Depths` deciding what covers what. The
 * static pictures, the sprout's rig and its role are made once and shared.
 */
namespace Vanelda.Content.Space;

/// <summary>A friendly little planet under a violet sky.</summary>
public static class Page
{
    /// <summary>
    /// Heights that cut the page into touching bands for the spawn areas: sky above -3.9, terrace
    /// down to -4.7, plain down to -7.9 and near plain below. Moving one shifts both of its
    /// neighbours, so no gap opens.
    /// </summary>
    private const double Horizon = -3.9, Doorsteps = -4.7, NearEdge = -7.9;

    /// <summary>The dark corners sit half off the page, so that their crystals never cut into the sleepers and walkers near them.</summary>
    private const double CornerX = 18.6;

    public static readonly Picture Sky = new("sky") { Crop = true }, Ground = new("ground");
    public static readonly Picture NearGround = new("near-ground"), Corner = new("corner");
    public static readonly Picture Sparkle = Part("sparkle"), Starlet = Part("starlet");

    /// <summary>
    /// Must stay above `Sprout`, which takes this rig as it is initialised.
    /// </summary>
    public static readonly RigSource SproutRig = new RigSource("sprout")
        .Loop("sway", 2.6, m => m.Sway("body", 6).Sway("head", 8, 1, -0.15).Breathe("leaves", 0.08))
        .Once("sing", 1.2, m => m.Jiggle("body", 0.25).Laugh().Spin("petals", 1, Ease.OutCubic).Giant("head", 1.3)
            .Emit("note-*", 30, -70));

    /// <summary>
    /// One actor offered in three skins, named in a single string parted by spaces. The "sing"
    /// answer must match a clip of `SproutRig`.
    /// </summary>
    public static readonly Role Sprout = new Role(Actor("Sprout", SproutRig).At(0, 0, Depths.Sprouts).Scaled(0.85)
        .Tappable(Area(-1.2, -0.2, 1.2, 2.3)).Answering("sing", Sounds.Sing)).InSkins("daisy star bell");

    public static IEnumerable<SceneObject> Objects()
    {
        // Built ahead of the list because the tower needs this very planet for its saucer; a
        // second `Build()` would tie the tower to a planet that is not on the page.
        var marinePlanet = MarinePlanet.Build().At(0.9, -0.1, Depths.MarinePlanet);
        return
        [
            .. Fixtures.Of([Sparkle, Starlet]),
            Layers.Matrix(),
            Scenery(Sky, Depths.Sky),
            new SceneObject("Twinkles", Twinkles()).At(0, 6, Depths.Twinkles),
            .. Heavens.OnPage(),
            IcePlanet.Build().At(-11.2, 4.7, Depths.IcePlanet).Scaled(1.12).Mirrored().OnTallScreens(0, 1.6),
            marinePlanet,
            Scenery(Ground, Depths.Ground),

            // Its saucer sets off leftwards, so the tower stands to the right of the marine planet, its right-hand saucer clear of a
            // wide page's edge.
            BlueTower.Build(marinePlanet).At(11.6, -4.9, Depths.Tower),
            .. Buildings.OnPage(),
            Dwarves.Hopper(),
            Dwarves.HopGround(),
            .. Launchpad.OnPage(),
            Scenery(NearGround, Depths.NearGround),
            .. Aliens.OnPage(),
            .. Boulders.OnPage(),
            Still("LeftCorner", Corner).At(-CornerX, -10, Depths.Foreground).OnTallScreens(0, -2.2),
            Still("RightCorner", Corner).At(CornerX, -10.2, Depths.Foreground).Mirrored().OnTallScreens(0, -2.2),
            SpawnArea("Heavens", Area(-18, Horizon, 18, 14), Depths.SkySpawns),
            SpawnArea("Terrace", Area(-18, Doorsteps, 18, Horizon), Depths.GroundSpawns),
            SpawnArea("Plain", Area(-18, NearEdge, 18, Doorsteps), Depths.GroundSpawns),
            SpawnArea("NearPlain", Area(-18, -14, 18, NearEdge), Depths.GroundSpawns),
        ];
    }

    /// <summary>
    /// Cuts a named piece out of the one picture "parts", so the name must exist there.
    /// </summary>
    private static Picture Part(string name) => new(name) { File = "parts", Part = name };

    /// <summary>
    /// Four sparkles a second, living 3 seconds, keep about 12 alight. `Prewarm` has them there
    /// from the start, where the sky would otherwise open empty and fill up slowly.
    /// </summary>
    private static ParticleSystem Twinkles() => new()
    {
        Sprites = [Sparkle],
        Rate = 4,
        Prewarm = true,
        Area = new(35, 15),
        Speed = (0, 0.05f),
        Lifetime = 3,
        Size = (0.5f, 1.1f),
        EndSize = 0.1f,
    };
}
