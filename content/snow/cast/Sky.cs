/*
 * Builds the day and night skies with the sun, the aurora, the birds and the stars. Over ties the
 * two halves together: one SkyManager holds both sky areas and both light controllers, and each
 * controller points back at it. Day starts active, while the night sky, the night scenery and the
 * aurora start inactive. Birds and stars are roles, made once from their rigs, so the rigs must
 * stay above them in the order of the fields.
 */
using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>The sun with its birds, and the aurora with its stars.</summary>
public static class Sky
{
    /// <summary>
    /// The animation index for the fades of both lights. On the sun, the fades move and dim the
    /// "sun" bone while "giggle" works on "body", "rays" and "muffs", so a tap and a fade do not
    /// pull at the same bone.
    /// </summary>
    private const int FadeTrack = 10;

    /// <summary>
    /// "fade-out" ends at a height of 150 and an alpha of 0, just where "fade-in" begins. Change
    /// one end and the other must follow, or the sun will jump.
    /// </summary>
    public static readonly RigSource SunRig = new RigSource("sun")
        .Loop("still", 6, m => m.Sway("body", 4))
        .Once("giggle", 1.2, m => m.Laugh().Jiggle("body").Spin("rays", 0.5, Ease.OutCubic).Scale("rays", (0.3, 1.25))
            .ScaleX("muffs", (0.2, 1.3), (0.6, 1, Ease.OutBack)).Burst("glint-*", 150))
        .Once("fade-out", 1.4, m => m.Y("sun", (0.2, -14), (1, 150)).Alpha("sun", (0.4, 1), (1, 0)).Swap("eyes", "happy"))
        .Once("fade-in", 1.4, m => m.Cut().Y("sun", (0, 150), (1, 0, Ease.OutBack)).Alpha("sun", (0, 0), (0.5, 1)))
        .Alive(4, m => m.Pulse("rays glow", 0.04).Sway("rays", 4));

    /// <summary>
    /// Each veil starts a little after the one before, which makes the wave. In "dance" veil 2
    /// moves from 0.16 to 0.86; an index of 4 would run to 1.02, past the end of the clip, so more
    /// veils need a smaller step. "dark" hides the lights until "fade-in" brings them up from an
    /// alpha of 0.
    /// </summary>
    public static readonly RigSource AuroraRig = new RigSource("aurora") { Density = 0.5f }
        .Loop("still", 7, m => m.Each("veil-*", (wave, veil, i) =>
            wave.Drift(veil, 22, 1, 0.3 * i).Bob(veil, 9, 2, 0.2 * i).Glimmer(veil, 0.7, 2, 0.35 * i)))
        .Once("dance", 1.8, m => m.Burst("glint-*", 220).Each("veil-*", (wave, veil, i) => wave
            .During(0.08 * i, 0.7 + 0.08 * i, leap => leap.ScaleY(veil, (0.25, 1.6), (0.6, 0.85)).Wobble(veil, 5, 2))))
        .Once("fade-in", 1.6, m => m.Cut().Alpha("lights", (0, 0), (1, 1)).ScaleY("lights", (0, 0.3), (1, 1)))
        .Once("fade-out", 1.4, m => m.Alpha("lights", (1, 0)))
        .Loop("dark", 1, m => m.Cut().Hide("lights"));

    /// <summary>
    /// "gold" is listed but swaps no colours, so it is the star as drawn. "roll" makes one whole
    /// turn and so ends as it began, ready for "still".
    /// </summary>
    public static readonly RigSource StarRig = new RigSource("star").Skins("gold", "rose", "mint")
        .Skin("rose", "#FFD562>#FFC0CE").Skin("mint", "#FFD562>#C4F2E4")
        .Once("appear", 0.6, m => m.Cut().PopIn("body", 0, 0.8).Turn("body", (0, -140), (1, 0, Ease.OutBack)).Laugh())
        .Loop("still", 3, m => m.Sway("body", 9).Pulse("glow", 0.2, 2))
        .Once("roll", 1, m => m.Spin("body", 1, Ease.OutCubic).Scale("body", (0.3, 1.4)).Laugh().Burst("glint-*", 90));

    /// <summary>
    /// "fly" has one wingbeat in 0.55, while "hurry" fits five into 1.3, or 0.26 each, about twice
    /// as fast.
    /// </summary>
    public static readonly RigSource BirdRig = new RigSource("bird").Skins("bullfinch", "tit", "snowy")
        .Skin("tit", "#EE6058>#F8CE52 #8C9AC8>#7DBBAE #3D4278>#3F7FBC")
        .Skin("snowy", "#EE6058>#FFFDF8 #8C9AC8>#EAD2C4 #3D4278>#B8825A")
        .Loop("fly", 0.55, m => Flap(m, 1))
        .Once("hurry", 1.3, m => Flap(m, 5).Spin("body", 1, Ease.InOutSine).Talk(3).Swap("eyes", "happy").Emit("heart-*", 70, -40));

    public static readonly Role Bird = new Role(Actor("Bird", BirdRig).At(0, 0, Depths.Birds).Scaled(0.9)
        .Roaming(Area(-1.3, -1.2, 1.3, 1.3))
        .Run(new BirdController
        {
            waitAnimationName = "fly",
            tapAnimationName = "hurry",
            tapAudioClip = Sounds.Tweet,
            minVelocity = 1.4f,
            maxVelocity = 2.4f,
            speedupRatio = 2.5f,
        })).InSkins("bullfinch tit snowy").Entering(Sounds.Tweet);

    public static readonly Role Star = new Role(NewStar()).InSkins("gold rose mint");

    /// <summary>Gives each time of day a sky that takes taps for its own kind of newcomer. The scenery follows the sky.</summary>
    public static SceneObject[] Over(SceneObject day, SceneObject night)
    {
        // The manager comes first because the lights need it, yet it also holds their controllers.
        // They are therefore made here half filled, and Fading completes them below.
        var manager = new SkyManager
        {
            skySunObject = Air("DaySky"),
            skyAuroraObject = Air("NightSky").Inactive(),
            changingSkyStateMsec = 6000,
            sunController = new() { tapAnimationName = "giggle", tapAudioClip = Sounds.SunGiggle },
            auroraController = new() { tapAnimationName = "dance", tapAudioClip = Sounds.Shimmer, initAnimationName = "dark" },
        };
        // The manager, Twilight and this list must all hold the same sky and scenery objects, or
        // the switch would act on something that is not on the page.
        return
        [
            new SceneObject("SkyManager", manager), manager.skySunObject, manager.skyAuroraObject, day, night.Inactive(),
            new SceneObject("Twilight", new Twilight { nightSky = manager.skyAuroraObject, day = day, night = night }),
            Actor("Sun", SunRig).At(3.2, 7.6, Depths.Lights).OnTallScreens(0, 2.4).Tappable(Area(-1.8, -1.8, 1.8, 1.8))
                .Run(Fading(manager.sunController, Sounds.Sunrise, Sounds.Sunset)),

            // Its tap area has no tag, so a tap on it also lights a star.
            Actor("Aurora", AuroraRig, starts: "").At(0, 8, Depths.Lights)
                .With(new BoxCollider { Size = new(17, 4), Offset = new(1.5f, 0), IsTrigger = true }, new TapGesture())
                .Run(Fading(manager.auroraController, Sounds.AuroraRise, Sounds.AuroraSet)).Inactive(),
        ];

        // Fills in the fades of the controller it is given and returns that same object, so it can
        // be passed straight to Run. It is a local function because it needs the manager made
        // above.
        SkyBody Fading(SkyBody body, Sound rise, Sound set)
        {
            (body.fadeInAnimationName, body.fadeInAnimationIndex, body.AppearAudioClip) = ("fade-in", FadeTrack, rise);
            (body.fadeOutAnimationName, body.fadeOutAnimationIndex, body.FadeOutAudioClip) = ("fade-out", FadeTrack, set);
            body.skyManager = manager;
            return body;
        }
    }

    /// <summary>
    /// Day and night use the same rectangle, so a tap that finds the sky by day finds it by night
    /// too.
    /// </summary>
    private static SceneObject Air(string name) => SpawnArea(name, Area(-18, 3.6, 18, 14), Depths.Sky);

    private static SceneObject NewStar()
    {
        // One particle system goes both into the "Sparks" object and to the controller. With two,
        // the controller would hold one that is not on the star.
        var sparks = new ParticleSystem { Sprites = [Page.Sparkle], Speed = new(2, 6), Drag = 2, Size = new(0.3f, 0.7f) };
        return Actor("Star", StarRig).At(0, 0, Depths.Stars).Scaled(0.85).Tappable(Area(-1.3, -1.3, 1.3, 1.3))
            .Holding(new SceneObject("Sparks", sparks)).Run(new StarController
            {
                appearAnimationName = "appear",
                stillAnimationName = "still",
                rollAnimationName = "roll",
                tapAudioClip = Sounds.Twinkle,
                appearParticleSystem = sparks,
            });
    }

    /// <summary>
    /// At the middle of each beat the wings are scaled to -0.7, which folds them over to below the
    /// body, and then they come back up. The body bobs once for each beat, half a beat out of step.
    /// </summary>
    private static Motion Flap(Motion m, int times) => m
        .Repeat(times, beat => beat.ScaleY("wing wing-far", (0.5, -0.7))).Bob("body", 5, times, 0.5).Sway("tail", 8, times);
}
