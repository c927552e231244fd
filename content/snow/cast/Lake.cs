/*
 * Builds the life of the frozen lake: fish holes with their leaping fish, seals, and skating
 * uncles. Each of the three roles pairs a rig with a controller and goes through OnIce, which adds
 * what they have in common: the "appear" clip, a tap area, the overlap check and the depth. The
 * fish has no role of its own but is handed to the hole's controller as a template. OnPage returns
 * the area where taps bring out newcomers, along with one dweller of each kind. The rigs must stay
 * above the roles, since static fields are set in written order and the roles read them.
 */
using Vanelda.Snow;

namespace Vanelda.Content.Snow;

/// <summary>The frozen lake's fish holes, seals and skating uncles.</summary>
public static class Lake
{
    /// <summary>
    /// "appear" is a name all three dwellers' rigs must define, because OnIce sets it for each of
    /// them.
    /// </summary>
    public static readonly RigSource HoleRig = new RigSource("fish-hole")
        .Once("appear", 0.6, m => m.Cut().PopIn("body", 0, 0.5).PopIn("rod float", 0.3, 0.9).Spray("drop-*", 70, 0, 1))
        .Loop("still", 2.4, m => m.Pulse("ripple", 0.3).Bob("float", 3, 2).Sway("rod", 2, 2).Appear("fin", 0.3, 0.9)
            .Sway("fin", 16, 5));

    /// <summary>
    /// The clips differ in height, size and number of flips, and Leap does the rest. It turns the
    /// body from 85 to -85 less 360 for each flip, so "big-flip", with two, ends at -805 and still
    /// goes in nose first. The fish is back in the water at 0.8 of the clip: 0.88 for the small
    /// leaps and 1.24 for the big ones.
    /// </summary>
    public static readonly RigSource FishRig = new RigSource("fish")
        .Once("leap", 1.1, m => Leap(m, 130, 0.8, 0))
        .Once("flip", 1.1, m => Leap(m, 150, 0.8, 1))
        .Once("big-leap", 1.55, m => Leap(m, 230, 1.35, 0).Burst("glint-*", 90, 0.3, 0.8))
        .Once("big-flip", 1.55, m => Leap(m, 250, 1.35, 2).Burst("glint-*", 90, 0.3, 0.8));

    /// <summary>
    /// The seal is drawn twice, as "peep" in the hole and as "body" on the ice, and each clip must
    /// end showing the one that the next begins with. "appear" and "back" end on the peep, which
    /// "still" shows; "jump" swaps it for the body, which "sit" and "look" then use.
    /// </summary>
    public static readonly RigSource SealRig = new RigSource("seal")
        .Once("appear", 0.7, m => m.Cut().Hide("body").PopIn("all", 0, 0.5).PopIn("peep", 0.4, 0.9).Spray("drop-*", 70, 0, 1))
        .Loop("still", 3, m => m.Hide("body").Show("peep").Breathe("peep", 0.12).Drift("peep-eyes", 5).Pulse("ripple", 0.3))
        .Once("jump", 1.2, m => m.PopOut("peep", 0, 0.1).PopIn("body", 0.06, 0.3).Laugh().Spray("drop-*", 110, 0.05, 0.7)
            .Y("body", (0.08, 0), (0.4, -90, Ease.OutQuad), (0.7, 0, Ease.InQuad))
            .Squash("body", (0.3, 1.15), (0.68, 1), (0.78, 0.82))
            .With(clap => Clap(clap, 0.2, 1)))
        .Loop("sit", 3, m => m.Breathe().Sway("head", 5).Sway("tail", 12, 2))
        .Once("look", 2, m => m.Turn("head", (0.1, -22), (0.25, -22), (0.38, 22), (0.5, 22), (0.6, 0)).Swap("eyes", "wide", 0, 0.55)
            .X("eyes", (0.1, -6), (0.25, -6), (0.38, 6), (0.5, 6), (0.6, 0)).Laugh(0.55, 1).With(clap => Clap(clap, 0.55, 1))
            .Emit("heart-*", 20, -60, 0.55))
        .Once("back", 1.1, m => m.Y("body", (0.25, -44), (0.5, 0, Ease.InQuad)).PopOut("body", 0.3, 0.55).Laugh()
            .Spray("drop-*", 100, 0.45, 1).PopIn("peep", 0.75, 1));

    /// <summary>
    /// In "still" the near leg pushes in the first half, peaking at 0.25, and the far leg in the
    /// second, peaking at 0.75. The pirouette and the somersault turn the "spin" bone, while Jump
    /// lifts "body", so the turn and the hop add up. The pirouette flips the drawing's width to -1
    /// and back twice, which reads as two turns.
    /// </summary>
    public static readonly RigSource UncleRig = new RigSource("uncle").Skins("violet", "red", "blue")
        .Skin("red", "#8E6CC0>#E25552 #7252A8>#B9363F #2F7A78>#4C5396 #245F68>#3D4278 #C93F44>#E5A230 #F4C09A>#C8926A")
        .Skin("blue", "#8E6CC0>#3F62B0 #7252A8>#34509A #2F7A78>#A9694A #245F68>#8A5038 #ECEAF4>#D98A3C")
        .Once("appear", 0.8, m => m.Cut().PopIn("body", 0, 0.4).Laugh().Y("hat", (0.5, -24)).Turn("hat", (0.5, -20))
            .Spray("puff-*", 60, 0, 1))
        .Loop("still", 3.2, m => m.Drift("body shadow", 18).Sway("body", 6, 1, 0.25).Turn("leg", (0.25, 28), (0.5, 0))
            .Turn("leg-far", (0.5, 0), (0.75, -28)).Sway("arm arm-far", 14).Sway("scarf", 10, 4))
        .Once("pirouette", 1.4, m => Jump(m, 80).During(0.18, 0.8, air => air.Repeat(2, turn => turn.ScaleX("spin", (0.5, -1)))))
        .Once("star-jump", 1.3, m => Jump(m, 110).Turn("leg", (0.2, 0), (0.45, 70), (0.75, 0))
            .Turn("leg-far", (0.2, 0), (0.45, -70), (0.75, 0))
            .Y("hat", (0.3, 0), (0.6, -50), (0.85, 0)))
        .Once("somersault", 1.5, m => Jump(m, 130).During(0.2, 0.76, air => air.Spin("spin", -1, Ease.InOutSine)));

    /// <summary>
    /// Taking the whole enum means that a value added to the fish's animation types can be picked
    /// here with no edit, so it needs its clip and sound set too. Unlike the seal and the uncle,
    /// holes have no limit set by AtMost.
    /// </summary>
    public static readonly Role FishHole = OnIce(Actor("FishHole", HoleRig), Area(-1.3, -0.7, 1.4, 1.5), new FishHoleController
    {
        stillAnimationName = "still",
        appearAudioCLip = Sounds.IceCrack,
        fishTemplate = Actor("Fish", FishRig, starts: "").With(new FishController
        {
            animationTypes = [.. Enum.GetValues<FishController.AnimationType>()],
            jumpAAnimationName = "leap",
            jumpBAnimationName = "flip",
            jumpAudioClip = Sounds.Leap,
            jumpBigAAnimationName = "big-leap",
            jumpBigBAnimationName = "big-flip",
            jumpBigAudioClip = Sounds.BigLeap,
        }),
    });

    /// <summary>Taps on the ice bring out one more seal at a time.</summary>
    public static readonly Role Seal = OnIce(Actor("Seal", SealRig), Area(-1.3, -0.5, 1.3, 2.1), new SealController
    {
        stillNoneAnimationName = "still",
        stillSealAnimationName = "sit",
        appearAudioCLip = Sounds.IceCrack,
        animationTypes = [SealController.AnimationType.Look, SealController.AnimationType.Back],
        jumpAnimationName = "jump",
        jumpAudioClip = Sounds.SealOut,
        lookAnimationName = "look",
        lookAudioClip = Sounds.SealLook,
        backAnimationName = "back",
        backAudioClip = Sounds.SealBack,
    }).AtMost(1);

    /// <summary>And one more skater at a time, dressed unlike the one who skates there from the start.</summary>
    public static readonly Role Uncle = OnIce(Actor("Uncle", UncleRig).Scaled(0.92), Area(-1.2, -0.1, 1.2, 3.7), new UncleController
    {
        stillAnimationName = "still",
        appearAudioCLip = Sounds.UncleHello,
        jumpAnimateTypes = [.. Enum.GetValues<UncleController.AnimateType>()],
        jumpAAnimationName = "pirouette",
        jumpAAudioClip = Sounds.Pirouette,
        jumpBAnimationName = "star-jump",
        jumpBAudioClip = Sounds.StarJump,
        jumpCAnimationName = "somersault",
        jumpCAudioClip = Sounds.Somersault,
    }).InSkins("red blue").AtMost(1);

    /// <summary>
    /// All three dwellers start inside the spawn area and about 4 apart across, well beyond the 1.2
    /// width that OnIce gives the overlap check. Keep such a gap when moving one.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage() =>
    [
        SpawnArea("Lake", Area(3.6, -14, 18, -5.4), Depths.SpawnAreas),
        Seal.At(6.3, -8.7, Depths.Lake), Uncle.At(10.4, -8.9, Depths.Lake), FishHole.At(14.3, -7.2, Depths.Lake),
    ];

    /// <summary>
    /// Completes the controller it is given and attaches it, so each role needs a controller of its
    /// own.
    /// </summary>
    private static Role OnIce(SceneObject actor, Rect tapArea, LakeDweller controller)
    {
        controller.appearAnimationName = "appear";
        // These names must match those given to Actor for the three roles. A new kind of dweller
        // has to be added here as well, or the list will not cover it.
        var remover = new RemoverIfOverlap
        {
            lakeObjectNames = ["FishHole", "Seal", "Uncle"],
            overlapAreaPSize = new(1.2f, 0.8f),
            limitedLakeArea = new(6, -6.4f),
            limitedlakeCorner = new(7.6f, -7.5f),
        };
        // The zero position only fills a place in the template; the real one comes later, as from
        // Seal.At in OnPage.
        return new(actor.At(0, 0, Depths.Lake).Tappable(tapArea).Run(controller).With(remover, new PositionToDepth()));
    }

    /// <summary>Nose first out of the hole and nose first back in, with so many somersaults between.</summary>
    private static Motion Leap(Motion m, double height, double size, int flips) => m.Cut()
        .Y("body", (0.4, -height, Ease.OutQuad), (0.8, 0, Ease.InQuad)).X("body", (0, 18), (0.8, -18, Ease.Linear), (1, -18))
        .Turn("body", (0, 85), (0.8, -85 - 360 * flips), (1, -85 - 360 * flips)).Sway("tail", 22, 6).Laugh(0.25, 0.6)
        .Scale("body", (0, 0.2), (0.12, size), (0.7, size), (0.82, 0), (1, 0)).Spray("drop-*", 60, 0, 0.4)
            .Spray("late-*", 70, 0.74, 1);

    /// <summary>
    /// The arms swing by opposite amounts, -40 and 40, so that they close and open together, three
    /// times between the two moments given.
    /// </summary>
    private static Motion Clap(Motion m, double from, double to) =>
        m.While(from, to, clap => clap.Sway("arm", -40, 3).Sway("arm-far", 40, 3).Sway("tail", 20, 3));

    /// <summary>
    /// The part common to all three skating jumps. The clips that call it fit their turns between
    /// about 0.2 and 0.8, while he is in the air, and the puffs start at 0.75 for the landing.
    /// </summary>
    private static Motion Jump(Motion m, double height) => m.Hop("body", height).Laugh()
        .Turn("arm", (0.3, -85), (0.85, -70)).Turn("arm-far", (0.3, 85), (0.85, 70)).Burst("glint-*", 110, 0.35)
            .Spray("puff-*", 70, 0.75, 1);
}
