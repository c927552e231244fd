/*
 * Puts the bakery on the R1 street and wires its controller to two bakers, a roof with a tap area
 * of its own, and its smoke. The rigs are static and shared: both bakers wear skins of one rig,
 * and each smoke rig serves a large and a little actor. Clip, skin and part names are plain
 * strings that have to match between rigs and actors.
 */
using Vanelda.Treehouse;

namespace Vanelda.Content.Treehouse;

/// <summary>The bakery under its loaf of a roof, its bakers and its smoke.</summary>
public static class Bakery
{
    public static readonly RigSource Shop = new RigSource("bakery").Loop("still", 3, m => m.Sway("sign", 6)).WithDoor("kobito");

    public static readonly RigSource Roof = new RigSource("bakery-roof")
        // No idle smoke: a puff of it would drift in front of the pumpkin on the street above.
        .Loop("still", 3, m => m.Bob("chimney", 2, 1))
        .Loop("init", 0.7, m => m.Breathe("roof", 0.045).Squash("chimney", (0.3, 0.85), (0.6, 1.15)));

    /// <summary>
    /// The little clip takes half the drift plus 40: fish gets -200 / 2 + 40 = -60, ghost -60 / 2 +
    /// 40 = 10, so the little ghost leans the other way.
    /// </summary>
    public static readonly RigSource FishSmoke = Smoke("fish-smoke", drift: -200), GhostSmoke = Smoke("ghost-smoke", drift: -60);

    /// <summary>
    /// Times are fractions of a clip two strides long, which keeps Stroll(2) at walking pace. The
    /// bake peaks at 0.35 and lands at 0.7, where the spin ends and the jiggle takes over, so these
    /// have to move together.
    /// </summary>
    public static readonly RigSource Baker = Folk.Stroller("baker", m => m.Sway("arm", 24).Bob("bake", 3, 2)).Skins("bread", "cake")
        .Once("tap", 2 * Folk.StrideSeconds, m => m.Stroll(2).Gasp(0, 0.6).Laugh(0.6, 1).Turn("head", (0.25, 16), (0.6, 0))
            .Y("bake", (0.35, -150, Ease.OutQuad), (0.7, 0, Ease.InQuad)).During(0, 0.7, toss => toss.Spin("bake", -1))
            .During(0.7, 1, land => land.Jiggle("bake", 0.3, 2)).Burst("puff-*", 60, 0.66).Turn("arm", (0.3, -110), (0.7, -110)));

    public static SceneObject OnPage(StepsManager steps)
    {
        // Made first, because the controller below needs the skeleton and gesture of this very
        // roof.
        var roof = Actor("Roof", Roof).At(0, 0, -1).Tappable(Area(-2.5, 2.1, 2.5, 4.3));
        return Actor("Bakery", Shop).At(Page.Spot(640, Streets.R1), Depths.Houses).Tappable("house").Holding(roof)
            .With(new HouseBakeryController
            {
                tapAnimationIndex = 1,
                stepsManager = steps,
                currentArea = StepsManager.ActiveArea.R1,
                kobitoTemplates = [BakerOf("Baker", "bread", Sounds.Loaf), BakerOf("Confectioner", "cake", Sounds.Cake)],
                kobitoDefaultPosiotion = Village.Doorstep,
                roofSkeletonAnimation = roof.Require<Skeleton>(),
                roofTapGesture = roof.Require<TapGesture>(),
                roofAnimationSelections = [HouseBakeryController.RoofAnimation.fish, HouseBakeryController.RoofAnimation.gohst],
                openAudioClip = Sounds.Peep,
                openLittleAudioClip = Sounds.Door,
                fishSmokeTemplate = Actor("FishSmoke", FishSmoke).With(new SmokeController()),
                fishLittleSmokeTemplate = Actor("LittleFishSmoke", FishSmoke, "little").With(new SmokeController()),
                gohstSmokeTemplate = Actor("GhostSmoke", GhostSmoke).With(new SmokeController()),
                gohstLittleSmokeTemplate = Actor("LittleGhostSmoke", GhostSmoke, "little").With(new SmokeController()),
                fishAudioClip = Sounds.Fish,
                fishLittleAudioClip = Sounds.LittleFish,
                gohstAudioClip = Sounds.Ghost,
                gohstLittleAudioClip = Sounds.LittleGhost,
            }.Sounding(Sounds.ShopBell));
    }

    private static SceneObject BakerOf(string name, string skin, Sound sound) =>
        Folk.Walking(name, Baker, new KobitoBakeryController { force = -24 }.Sounding(sound)).Wearing(skin);

    // Small and soon gone, so that the street above the roof and its walkers stay in sight.
    private static RigSource Smoke(string name, double drift) => new RigSource(name)
        .Once("rise", 2.6, m => Rise(m, 0.72, drift, 110))
        .Once("little", 1.8, m => Rise(m, 0.4, drift / 2 + 40, 70));

    /// <summary>
    /// For the large fish smoke, size 0.72 grows to 0.792, and the path passes (-110, -60.5) at 0.6
    /// and ends at (-200, -110). Fading begins at 0.55.
    /// </summary>
    private static Motion Rise(Motion m, double size, double drift, double height) => m.Cut().Burst("puff-*", 40, 0, 0.25)
        .Scale("smoke", (0, 0.1), (0.2, size, Ease.OutBack), (1, size * 1.1)).Alpha("smoke", (0.55, 1), (1, 0))
        .Path("smoke", (0, 0, 0), (0.25, drift * 0.1, -height * 0.3), (0.6, drift * 0.55, -height * 0.55), (1, drift, -height))
        .Sway("smoke", 9, 2).Sway("tail", 18, 4);
}
