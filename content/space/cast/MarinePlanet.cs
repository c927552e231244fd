/*
 * Defines the clips of the marine planet's parts and builds the actor that carries them. Most
 * parts go through a chain of states, such as swimming, jumping, basking and diving, and each clip
 * starts at the height where the one before it ends. The shared constants and the helpers Surprise
 * and Pair keep these joints equal. Build hands the sounds, two tap shapes and some clip names to
 * MarinePlanetController, while a separate controller moves the whole planet.
 */
using Vanelda.Space;

namespace Vanelda.Content.Space;

/// <summary>The marine planet. Its parts stand behind the globe, so they dive by moving towards its middle.</summary>
public static class MarinePlanet
{
    // Where the parts stand, in degrees from the top, and how high they rest, in pixels.
    private const double Plesiosaur = -48, Rocket = 46, Melon = -104, Drill = 95;
    /// <summary>
    /// The first three are distances along a part's own direction from the globe, where negative is
    /// inwards. The last two are plain vertical offsets, where negative is up. The roundhouse also
    /// moves vertically, so it uses -Sunk, 100 pixels down.
    /// </summary>
    private const double Swimming = -14, Basking = 34, Sunk = -100, Aloft = -50, Apart = 34;

    /// <summary>
    /// The order of states can be read from the end keys. The plesiosaur goes from -14 to -60,
    /// leaps to 34, basks there and dives back to -14. The rocket sinks to -100, stays there while
    /// its sunken figure shows, and starts its jump from the same depth. The craft rises to 50,
    /// -50, parts from its twin by 34 pixels each way, closes up again and comes down. A new end
    /// value in one clip needs the same start value in the next, or the part jumps. The drill is
    /// moved by spacecraft_wave and spacecraft_shake.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("marine-planet") { Density = 1.4f }
        .Loop("melon_still", 3, m => m.Sway("melon", 8))
        .Once("melon_blink", 1.6, m => m.Giant("melon", 1.7).Lift("melon", Melon, (0.24, 26), (0.78, 26))
            .Emit("heart-*", -40, -80, 0.2).Wobble("melon", 14, 3))
        .Loop("plesiosauria_swim", 2.4, m => m.Lift("plesio", Plesiosaur, (0, Swimming), (0.5, Swimming + 6), (1, Swimming))
            .Sway("plesio-head", 8))
        .Once("plesiosauria_jump_ready", 0.4, m => m.Lift("plesio", Plesiosaur, (0, Swimming), (1, -60)).Burst("plesio-drop-*", 50))
        .Once("plesiosauria_jump", 1.3, m => m.Lift("plesio", Plesiosaur, (0, -60), (0.5, 110, Ease.OutQuad), (1, Basking))
            .Spin("plesio", -1, Ease.InOutSine).For("plesio-*", beast => beast.Laugh().Burst("drop-*", 90, 0, 0.6)))
        .Loop("plesiosauria_rest", 2.4, m => m.Cut().Lift("plesio", Plesiosaur, (0, Basking), (0.5, Basking + 10), (1, Basking))
            .Sway("flippers", 12, 2).Sway("plesio", 5).Swap("plesio-eyes", "happy", 0.3, 0.8))
        .Once("plesiosauria_dive", 1.3, m => m
            .Lift("plesio", Plesiosaur, (0, Basking), (0.25, 70), (0.6, Sunk, Ease.InQuad), (1, Swimming))
            .Turn("plesio", (0.2, -14), (0.55, 100), (0.7, 0)).Burst("plesio-drop-*", 90, 0.42))
        .Loop("rocket_still", 2.6, m => m.Sway("rocket", 5))
        .Once("rocket_dive", 1.1, m => m.Lift("rocket", Rocket, (0.25, 34), (0.65, Sunk, Ease.InQuad), (1, Sunk))
            .Burst("rocket-drop-*", 80, 0.45).PopIn("sunken", 0.65, 1))
        .Loop("rocket_still_under_the_sea", 2.6, m => m.Lift("rocket", Rocket, (0, Sunk), (1, Sunk)).Show("sunken")
            .Sway("sunken", 10).Bob("sunken", 4))
        .Once("rocket_jump", 1.6, m => m.PopOut("sunken", 0, 0.12).Lift("rocket", Rocket, (0, Sunk), (0.45, 130, Ease.OutCubic))
            .Appear("rocket-flame", 0.05, 0.9).Pulse("rocket-flame", 0.2, 5).Burst("rocket-drop-*", 90, 0.05, 0.55))
        .Loop("roundhouse_still", 3, m => m.Breathe("roundhouse", 0.03))
        .Once("roundhouse_down", 0.7, m => m.Y("roundhouse", (0.25, -18), (1, -Sunk, Ease.InQuad)).Burst("house-drop-*", 70, 0.4))
        .Once("roundhouse_appear1", 1.8, m => Surprise(m, "surprise-1").Sway("surprise-1", 16, 3).Breathe("surprise-1", 0.14, 4))
        .Once("roundhouse_appear2", 1.8, m => Surprise(m, "surprise-2").Bounce("surprise-2", 50, 2).Sway("surprise-2", -24, 2))
        .Once("roundhouse_appear3", 1.8, m => Surprise(m, "surprise-3").Bounce("surprise-3", 30)
            .Repeat(2, spin => spin.ScaleX("surprise-3", (0.5, -1))))
        .Once("roundhouse_up", 0.7, m => m.Y("roundhouse", (0, -Sunk), (0.7, 0, Ease.OutBack)).Burst("house-drop-*", 70, 0.1))
        .Loop("spacecraft_single_still", 2, m => m.Bob("craft", 5).Sway("craft", 6))
        .Once("spacecraft_up", 0.7, m => m.Move("craft", (0.15, -6, 10), (1, 50, Aloft)).Wobble("craft", 24))
        .Once("spacecraft_double", 0.8, m => Pair(m).Y("craft", (0.6, -Apart, Ease.OutBack), (1, -Apart))
            .Y("twin", (0.6, Apart, Ease.OutBack), (1, Apart)).Jiggle("craft twin", 0.35))
        .Loop("spacecraft_double_still", 2, m => Pair(m).Move("craft", 0, -Apart).Move("twin", 0, Apart).Drift("craft", 12)
            .Drift("twin", -12))
        .Once("spacecraft_single", 0.7, m => Pair(m).Y("craft", (0, -Apart), (0.7, 0, Ease.InBack))
            .Y("twin", (0, Apart), (0.7, 0, Ease.InBack)))
        .Once("spacecraft_down", 0.7, m => m.Move("craft", (0, 50, Aloft), (1, 0, 0)).Wobble("craft", 24))
        .Loop("spacecraft_wave", 2.8, m => m.Sway("drill", 6))
        .Once("spacecraft_shake", 1.5, m => m.Giant("drill", 1.5).Sway("drill", 7, 9).Pulse("bit", 0.12, 11)
            .Repeat(2, spray => spray.Burst("star-*", 80)).Lift("star-*", Drill, (0, 40), (1, 40)));

    /// <summary>It rises and sinks on the spot like a tide, so that it never leaves the page and never jumps back.</summary>
    public static SceneObject Build()
    {
        // The same two instances are attached to the actor and given to its controller, which can
        // thus switch between them. The box starts enabled and the circle disabled. The circle
        // reaches further on every side: its top is at 0.7 + 4.4 = 5.1, that of the box at 0.6 +
        // 3.3 = 3.9.
        var (box, circle) = (new BoxCollider { Size = new(7.2f, 6.6f), Offset = new(0, 0.6f), IsTrigger = true },
            new CircleCollider { Radius = 4.4f, Offset = new(-0.3f, 0.7f), IsTrigger = true, Enabled = false });
        // Only the times are set here: 20 seconds of movement and 26 of rest.
        var tide = new PlanetMovingController { movingDuration = 20, stopDuration = 26 };
        return Actor("MarinePlanet", Rig, "").Tagged(Constants.TagName.DrawObject)
            .With(box, circle, new TapGesture(), tide, new MarinePlanetController
            {
                boxCollider2D = box,
                circleCollider2D = circle,
                animations = ["melon", "drill", "plesiosauria", "rocket", "roundhouse", "spacecraft"],
                roundHouseAppearAnimations = ["roundhouse_appear1", "roundhouse_appear2", "roundhouse_appear3"],
                plesiosauriaJumpAudioClip = Sounds.Leap,
                plesiosauriaDiveAudioClip = Sounds.Dive,
                roundhouseDownAudioClip = Sounds.HouseDown,
                roundhouseAppearAudioClip = Sounds.Surprise,
                roundhouseUpAudioClip = Sounds.HouseUp,
                spacecraftShakeAudioClip = Sounds.Drill,
                spacecraftUpAudioClip = Sounds.CraftUp,
                spacecraftDoubleAudioClip = Sounds.CraftDouble,
                spacecraftSingleAudioClip = Sounds.CraftSingle,
                spacecraftDownAudioClip = Sounds.CraftDown,
                rocketDiveAudioClip = Sounds.Submerge,
                rocketJumpAudioClip = Sounds.Surface,
                melon_blinkAudioClip = Sounds.Wink,
            }.Blipping());
    }

    /// <summary>
    /// Holds the roundhouse 100 pixels down, where roundhouse_down leaves it and roundhouse_up
    /// picks it up, so that it stays sunk while a surprise is out.
    /// </summary>
    private static Motion Surprise(Motion m, string who) => m.Move("roundhouse", 0, -Sunk).Appear(who).Scale(who, 1.3);

    /// <summary>
    /// Puts craft and twin on the very same spot, the one that spacecraft_up reaches. With no
    /// further offset they coincide, so the twin can appear at the start of spacecraft_double and
    /// go after spacecraft_single without a visible jump.
    /// </summary>
    private static Motion Pair(Motion m) => m.Show("twin").Move("craft twin", 50, Aloft);
}
