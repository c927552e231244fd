/*
 * Sets out six buildings along the terrace and behind it, each a rig whose clips are started by
 * name from its controller. The names in OnPage and in the rigs must therefore agree, and the
 * pencil's are put together from a letter. Most tricks are built from paired tracks that share key
 * times, so that one part seems to push, carry or hide another. Times inside a clip are fractions
 * of its length.
 */
using Vanelda.Space;

namespace Vanelda.Content.Space;

/// <summary>The little town on the mint terrace.</summary>
public static class Buildings
{
    private const double Terrace = -4.8;

    /// <summary>
    /// Roof and lodger rise together, but the lodger starts down at 0.76 and is in by 0.88, each a
    /// step ahead of the roof at 0.78 and 0.9, so the roof does not close through its head.
    /// </summary>
    public static readonly RigSource House = new RigSource("house")
        .Loop("still", 4, m => m.Breathe().Emit("puff-*", -14, -70).Scale("puff-*", 0.6))
        .Once("whistle", 2.2, m => m.Squash("body", (0.05, 0.84), (0.14, 1.1), (0.24, 1), (0.88, 1), (0.93, 0.92)).Laugh(0.4, 0.8)
            .Y("roof", (0.05, 0), (0.18, -74, Ease.OutBack), (0.78, -70), (0.9, 0, Ease.InQuad))
            .Y("lodger", (0.05, 0), (0.18, -78, Ease.OutBack), (0.76, -76), (0.88, 0, Ease.InQuad))
            .While(0.15, 0.85, tune => tune.Sway("roof", 10, 3).Sway("spout", 9, 4).Sway("body", 3, 3))
            .Repeat(2, steam => steam.Emit("puff-*", -40, -110)).Emit("note-*", 50, -80, 0.15));

    /// <summary>
    /// The plant is lifted by 62 over the same span, 0.06 to 0.22, in which the mole stretches to
    /// full height, so the mole seems to carry it. The mole is hidden whenever it is squashed to
    /// 0.1 at either end.
    /// </summary>
    public static readonly RigSource MolePlant = new RigSource("mole-plant")
        .Loop("still", 3, m => m.Sway("flower", 8).Breathe("leaves", 0.06))
        .Once("pop", 1.8, m => m.Show("mole", 0.06, 0.92)
            .ScaleY("mole", (0, 0.1), (0.06, 0.1), (0.22, 1, Ease.OutBack), (0.78, 1), (0.92, 0.1), (1, 0.1))
            .Y("plant", (0.06, 4), (0.22, -62, Ease.OutBack), (0.78, -62), (0.92, 0)).Laugh(0.4, 0.78).Wobble("flower", 28, 4)
            .Bob("paws", 4, 5).Burst("star-*", 90, 0.08, 0.55));

    /// <summary>
    /// In "firework" the burst starts at 0.33, just before the spark reaches its peak at 0.35 and
    /// vanishes at 0.36, so there is no empty moment between them.
    /// </summary>
    public static readonly RigSource Observatory = new RigSource("observatory")
        .Loop("still", 6, m => m.Sway("telescope", 10).Pulse("window-*", 0.08, 2))
        .Once("firework", 1.8, m => m.Jiggle("body").Scale("tube", (0.05, 0.7), (0.14, 1.3), (0.3, 1))
            .Show("spark", 0.05, 0.36).Move("spark", (0.05, 0, 0), (0.35, 28, -146)).Burst("star-*", 130, 0.33))
        .Once("search", 2, m => m.Squash("body", (0.05, 0.86), (0.2, 1.3, Ease.OutBack), (0.8, 1.3)).Giant("tube", 1.7)
            .Turn("telescope", (0.3, -90), (0.45, -90), (0.65, 12)).Emit("heart-*", 30, -130, 0.5))
        .Once("dance", 1.8, m => m.Hop("body", 44, times: 2).Sway("body", 10).Lag("telescope", 2).Pulse("window-*", 0.4, 4)
            .Burst("star-*", 90, 0.4));

    /// <summary>
    /// Has no waiting loop, and its controller is given none: the swaying poles come from Alive.
    /// Each trick moves the parts of one prefix, a1, a2 or a3.
    /// </summary>
    public static readonly RigSource AntennaHouse = new RigSource("antenna-house") { Density = 2 }
        .Once("grass1", 2.2, m => Sprout(m, "a1-*"))
        .Once("grass2", 2.2, m => Sprout(m, "a2-*"))
        .Once("grass3", 2.2, m => Sprout(m, "a3-*"))
        .Alive(3.4, m => m.Breathe().Ripple("*-pole", 4, lag: 0.3));

    /// <summary>
    /// The clips tell one visit in order. "arrival" brings the guest to the ground at 0.92 and
    /// folds the parasol, which "enter" then keeps hidden. In "enter" the guest is gone by 0.5 and
    /// the seated figure pops in from 0.55, so the two are not seen at once, and "still" holds that
    /// last pose.
    /// </summary>
    public static readonly RigSource Dome = new RigSource("dome")
        .Loop("empty", 3)
        .Once("antenna", 1.3, m => m.Cut().Burst("star-*", 90, 0, 0.5).Wobble("dish", 26).Giant("dish", 1.4)
            .Emit("wave-*", -80, -110, 0.05)
            .Hop("host", 10, times: 2))
        .Once("arrival", 2.2, m => m.Cut().PopIn("guest", 0, 0.15).Y("guest", (0, -380), (0.92, 0, Ease.OutSine))
            .Drift("guest", 30, 1.5)
            .Sway("guest", -10, 1.5).Swap("mouth", "open", 0.2, 0.8).PopOut("parasol", 0.86).Squash("guest", (0.9, 1), (0.95, 0.8)))
        .Once("enter", 2, m => m.Hide("parasol").ScaleX("door", (0.12, 0.1), (0.5, 0.1), (0.6, 1)).PopOut("guest", 0.3, 0.5)
            .Move("guest", (0.35, 96, -14), (1, 96, -14)).During(0, 0.35, hop => hop.Bounce("guest", 24, 2))
            .PopIn("seated", 0.55, 0.7)
            .For("seated-*", guest => guest.Laugh(0.6)).For("host-*", host => host.Laugh(0.6)).Hop("host", 10, 0.6)
            .Emit("heart-*", 0, -90, 0.58))
        .Once("still", 0.2, m => m.Show("seated"))
        .Alive(3.2, m => m.Sway("dish", 7).Sway("host", 4).Sway("seated", -5));

    /// <summary>
    /// Folds the letters over one rig, each adding three clips to it, so it ends with "still" and
    /// nine more, from lizard_A_appear to lizard_C_back. A new storey needs its letter here and
    /// parts with that prefix in the drawing.
    /// </summary>
    public static readonly RigSource Pencil =
        "ABC".Aggregate(new RigSource("pencil").Loop("still", 4, m => m.Sway("body", 0.6)), WithLizard);

    /// <summary>
    /// The dome starts in its ENTER state with guest A, so the page opens as if a visit had already
    /// taken place. The observatory has one sound for its three tricks, so that cue has to suit
    /// them all.
    /// </summary>
    public static IEnumerable<SceneObject> OnPage() =>
    [
        Actor("Observatory", Observatory).At(-8.6, -2.5, Depths.Distance).Tappable("body").With(new DistanceBuildingController
        {
            waitAnimationName = "still",
            tapAnimationNames = ["firework", "search", "dance"],
            tapAudioClip = Sounds.Stargaze,
        }.Blipping()),
        Actor("AntennaHouse", AntennaHouse, "").At(5.7, Terrace - 0.2, Depths.Buildings).Tappable(Area(-1.7, 0, 1.7, 4.6))
            .With(new AntennaBuildingController
            {
                tapAnimationNames = ["grass1", "grass2", "grass3"],
                tapAudioClip = Sounds.Grow,
            }.Blipping()),
        Actor("House", House).At(-11, Terrace, Depths.Buildings).Scaled(0.9).Mirrored().Tappable(Area(-2, 0, 2, 4))
            .With(new BuildingController
            {
                tapAnimationName = "whistle",
                waitAnimationName = "still",
                tapAudioClip = Sounds.Kettle,
            }.Blipping()),
        Actor("Dome", Dome).At(-5, Terrace - 0.1, Depths.Buildings - 1).Mirrored().Tappable(Area(-2.1, 0, 2.1, 4.4))
            .With(new DomeAntennaController
            {
                domeAntennaState = DomeAntennaController.DomeAntennaState.ENTER,
                guests = ["A", "B", "C"],
                currentGuest = "A",
                antennaAudioClip = Sounds.Signal,
                arrivalAudioClip = Sounds.Arrival,
                enterAudioClip = Sounds.Welcome,
            }.Blipping()),
        Actor("Pencil", Pencil).At(-15.3, Terrace - 0.3, Depths.Buildings - 2).Mirrored().Tappable(Area(-2, 0, 1.3, 7.8))
            .With(new PencilBuildingController
            {
                lizards = [.. Enum.GetValues<PencilBuildingController.PencilBuildingState>()],
                appearAudioClip = Sounds.LookOut,
                returnAudioClip = Sounds.GoBack,
            }.Blipping()),

        // One alone: a second in another colour, on a tall page's near rim, read as the same flower twice.
        Actor("MolePlant", MolePlant).At(-8.1, -5.3, Depths.Buildings - 3).Tappable(Area(-1.1, -0.3, 1.1, 2.2))
            .With(new MolePlantController
            {
                tapAnimationName = "pop",
                waitAnimationName = "still",
                tapAudioClip = Sounds.Mole,
            }.Blipping()),
    ];

    /// <summary>
    /// For narrows the part names to one antenna, so the same "tuft", "pole" and "bud" serve all
    /// three. The bud pops in from 0.25 to 0.45, or 0.55 to 0.99 s of the 2.2 s clip.
    /// </summary>
    private static void Sprout(Motion m, string antenna) => m.For(antenna, one => one
        .Giant("tuft", 2.5).Sway("tuft", 9, 3).Wobble("pole", 12, 4).PopIn("bud", 0.25, 0.45));

    /// <summary>
    /// Each clip takes over the pose in which the last one ended: shutter opened, ajar, then shut;
    /// lizard popped in, shown, then popped out. In "back" the shutter starts to close at 0.6, when
    /// the lizard, gone by 0.65, has all but left.
    /// </summary>
    private static RigSource WithLizard(RigSource rig, char letter) => rig
        .Once($"lizard_{letter}_appear", 0.8, m => m.Jiggle("body", 0.04).For($"{letter}-*", storey => storey
            .Open(0.2, "shutter").PopIn("lizard", 0.12, 0.55).Wobble("head", 20, 2).Laugh(0.3)))
        .Loop($"lizard_{letter}_stay", 2.4, m => m.For($"{letter}-*", storey => storey
            .Ajar("shutter").Show("lizard").Sway("head", 8).Sway("arm", 28, 4).Sway("tail", 14, 2).Appear("tongue", 0.55, 0.85)))
        .Once($"lizard_{letter}_back", 0.9, m => m.For($"{letter}-*", storey => storey
            .Laugh(0).Sway("arm", 40, 3).PopOut("lizard", 0.2, 0.65).Shut(0.6, "shutter")));
}
