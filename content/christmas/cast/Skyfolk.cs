/*
 * Builds what moves above the lane: a moon, two kinds of cloud, balloons, and a rider with the
 * rainbow that appears behind him. Drifting and Waving hold motion that two rigs or two clips
 * share. The roles wrap a scene object and cap how many of it there may be, and where a role lists
 * skins, the names must be those its rig declares. The arcs follow clip time and not the rider, so
 * the two agree only while the constants below match his travel.
 */
using Vanelda.Christmas;

namespace Vanelda.Content.Christmas;

/// <summary>The moon, the clouds and balloons that drift behind the roofs, and the Santa who lays a rainbow.</summary>
public static class Skyfolk
{
    // The rider takes nine seconds from x = -22 to 22.8; each piece of the arc shows as he passes it.
    private const double RainbowSeconds = 9.4, FirstArcSeconds = 0.9, SecondsPerArc = 0.61;

    public static readonly RigSource MoonRig = new RigSource("moon")
        .Loop("doze", 5, m => m.Sway("body", 3).Sway("hat", 6).Pulse("glow", 0.06))
        .Once("chuckle", 1.8, m => m.Swap("eyes mouth", "open", 0, 0.9).Wobble("body", 16).Jiggle("body", 0.1)
            .Scale("glow", (0.3, 1.4))
            .Burst("star-*", 170).Lag("hat"));

    /// <summary>A round cloud in three tints and a long one in its own, so that no two in the sky look alike.</summary>
    public static readonly RigSource CloudRig = Drifting(new RigSource("cloud").Skins("lilac", "rose", "sky")
            .Skin("rose", "#E9E6FA>#FBE0EA #C4C0EC>#E6A9C2").Skin("sky", "#E9E6FA>#DCEFFF #C4C0EC>#98C0EC")),
        LongCloudRig = Drifting(new RigSource("cloud-long"));

    /// <summary>
    /// A skin swaps colours, the old tones before each &gt; and the new ones after it. Red has no
    /// Skin entry of its own, so it is the balloon as drawn.
    /// </summary>
    public static readonly RigSource BalloonRig = new RigSource("balloon").Skins("red", "teal")
        .Skin("teal", "#E0453F>#35B0B8 #2E8B63>#E8506A")
        .Loop("drift", 4, m => m.Sway("whole", 3).Bob("whole", 7))
        .Once("soar", 1.8, m => m.Y("body", (0.1, 8), (0.45, -60)).Scale("bag", (0.25, 1.18, Ease.OutBack), (0.6, 1.1))
            .Scale("glow", (0.2, 2.4), (0.6, 2))
            .Burst("star-*", 140, 0.1).With(Waving))
        .Once("drop", 1.8, m => m.Wobble("body", 12).Emit("parcel-*", -20, 170).With(Waving));

    public static readonly RigSource RiderRig = new RigSource("santa-rainbow")
        .Loop("rainbow", 0.8, m => m.Bounce("body", 4).Pulse("spray", 0.06, 2).Sway("scarf", 9, 2).Sway("hat", 10, 2)
            .Sway("beard", 3, 2))
        .Once("smile", 1.4, m => m.Beam().Sway("head", 9, 2).Emit("heart-*", -50, -50))
        .Once("uproar", 1.4, m => m.Hop("body", 50).Turn("body", (0.4, -20), (0.8, 4)).Burst("star-*", 130)
            .While(0, 1, up => up.Turn("arm", 190).Turn("arm-far", -70).Sway("arm arm-far", 20, 4)));

    public static readonly RigSource RainbowRig = new RigSource("rainbow")
        .Once("lay", RainbowSeconds, m => m.Cut().Each("arc-*", (bow, arc, i) =>
        {
            // Turns the moment when the rider passes an arc into a fraction of the clip: arc 0
            // gives 0.9 / 9.4, about 0.096, and arc 5 gives 3.95 / 9.4, about 0.42. The alpha keys
            // must stay in rising order, so passed + 0.04 has to be below 0.88, which holds up to
            // arc 11.
            var passed = (FirstArcSeconds + i * SecondsPerArc) / RainbowSeconds;
            // An arc fades in over 0.06 of the clip, about 0.56 seconds. From 0.88 they all fade
            // out together, whenever they came.
            bow.Alpha(arc, (passed - 0.02, 0), (passed + 0.04, 1), (0.88, 1), (1, 0));
        }));

    public static readonly Role Cloud =
        new Role(Lane.Walker("Cloud", CloudRig, new CloudController(), 0.45, Sounds.Sneeze, halfWidth: 2.2)
        .At(0, 0, Depths.Clouds).Scaled(0.85)).InSkins("lilac rose sky").AtMost(1);

    public static readonly Role LongCloud =
        new Role(Lane.Walker("LongCloud", LongCloudRig, new CloudController(), 0.38, Sounds.Sneeze, halfWidth: 2.6)
        .At(0, 0, Depths.Clouds).Scaled(0.85)).AtMost(1);

    /// <summary>
    /// The two tap names must be clips of BalloonRig, and a new tap clip there is not offered until
    /// it is listed here.
    /// </summary>
    public static readonly Role Balloon = new Role(Lane.Walker("Balloon", BalloonRig, new HotairBalloonController
    {
        tapAnimationNames = ["soar", "drop"],
        // Low enough that the envelope passes under the home button.
        minPositionY = 2.6f,
        maxPositionY = 3.2f,
    }, 0.7, Sounds.Balloon, halfWidth: 1.5).At(0, 0, Depths.Balloons).Scaled(0.85)).InSkins("red teal").AtMost(2);

    /// <summary>
    /// The rainbow is a separate actor with its own depth, passed to the controller as a template,
    /// so it can stay in place while the rider moves on.
    /// </summary>
    public static readonly Role Rider = new Role(Actor("SantaRainbow", RiderRig).Tappable().With(new SantaRainbowController
    {
        rainbowTemplate = Actor("Rainbow", RainbowRig).With(new RainbowController()),
        defaultSantaPosition = Point(-22, -1.2, Depths.PastHouses - 0.2),
        defaultRainbowPosition = Point(0, 0, Depths.Rainbow),
        tapAnimationName = "uproar",
        tapAudioClip = Sounds.Uproar,
        defaultTapAudioClip = Sounds.Tap,
        rainbowAudioClip = Sounds.Rainbow,
    }).Scaled(0.9)).AtMost(1);

    private static void Waving(Motion m) => m.For("pilot-*", pilot => pilot.Hooray(0, 0.95)).Y("pilot", (0.2, -10), (0.8, -10));

    /// <summary>
    /// Flake i starts at 30 * i - 75 and is sent off by 10 * i - 25, so six flakes spread evenly
    /// from -75 to 75. Their starts cycle through 0.34, 0.39 and 0.44, just after the cloud is at
    /// its fullest at 0.32.
    /// </summary>
    private static RigSource Drifting(RigSource cloud) => cloud
        .Loop("drift", 4, m => m.Bob("body", 6).Breathe("body", 0.03))
        .Once("sneeze", 2.2, m => m.Scale("body", (0.32, 1.25), (0.4, 0.85), (0.55, 1)).Turn("body", (0.32, -9), (0.4, 8), (0.6, 0))
            .Swap("eyes", "shut", 0, 0.5).Swap("mouth", "round", 0, 0.36).Beam(0.5, 0.95)
            .Each("flake-*", (fall, flake, i) => fall.Move(flake, 30 * i - 75, 0)
                .Emit(flake, 10 * i - 25, 170, 0.34 + i % 3 * 0.05)));
}
