/*
 * Builds the workshop as scene objects and the animation clips they play. OnPage wires one
 * DoorController to the workshop actor, its tap spot, its sounds, three peeking clips and two
 * Santa templates, then lays trigger areas along the path. Controllers find clips by name, so the
 * strings given in OnPage and Working have to match those declared in Rig and Carrier. Every
 * trigger spans the same height around PathY, where the Santas also start.
 */
using Vanelda.Christmas;

namespace Vanelda.Content.Christmas;

/// <summary>The workshop with its door, the two Santas who carry presents out of it, and the triggers that lead them.</summary>
public static class Workshop
{
    private const double DoorX = -1, DoorY = -1.2, PathY = -1.2, MountainSideX = -14.9;
    private const double Ajar = 0.12, CarrierSpeed = 2.6, CarrierSize = 0.9;

    public static readonly Picture Inside = new("workshop-inside");

    /// <summary>
    /// The door clips hand over without a jump: open ends at a door width of Ajar, still_open holds
    /// it, and close starts from it. peek_granny and peek_both share Opening and differ in their
    /// figures, while peek_attic turns the shutters instead and slides its peeker along Y.
    /// </summary>
    public static readonly RigSource Rig = new RigSource("workshop")
        .Loop("still_close", 3, m => m.During(0.7, 1, knock => knock.Wobble("wreath", 9)))
        .Once("open", 0.5, m => m.ScaleX("door", (1, Ajar, Ease.OutBack)).Wobble("wreath", 14, 2))
        .Loop("still_open", 1, m => m.ScaleX("door", (0, Ajar), (1, Ajar)))
        .Once("close", 0.5, m => m.ScaleX("door", (0, Ajar), (0.45, 1, Ease.InQuad), (0.65, 0.92))
            .During(0.45, 1, slam => slam.Wobble("wreath", 16, 2)))
        .Once("peek_granny", 1.8, m => Opening(m).With(Peek("peeker-1", "granny-*", side: 1, x: 22)).Emit("heart-*", 30, -70, 0.25))
        .Once("peek_both", 1.8, m => Opening(m).With(Peek("peeker-1", "granny-*", side: 1))
            .With(Peek("peeker-2", "lad-*", side: -1)))
        .Once("peek_attic", 1.8, m => m.Cut().ScaleX("shutter-*", (0.12, -0.8, Ease.OutBack), (0.86, -0.8)).Show("peeker-3")
            .Y("peeker-3", (0, 90), (0.22, 0, Ease.OutBack), (0.75, 0), (0.9, 90), (1, 90))
            .For("elder-*", elder => elder.Sway("head", 12, 2).Beam(0.35)))
        .Alive(2.2, m => m.Glimmer("lights", 0.7)).Alive(4, m => m.Emit("puff-*", 24, -56));

    /// <summary>
    /// Both rigs come from Carrier, so a change to a clip there reaches both Santas.
    /// </summary>
    public static readonly RigSource PorterRig = Carrier("santa-porter"), WrapperRig = Carrier("santa-wrapper");

    public static IEnumerable<SceneObject> OnPage()
    {
        var workshop = Actor("Workshop", Rig).Standing(DoorX, DoorY);
        var door = new DoorController
        {
            doorTapGesture = workshop.TapSpot("Door", Area(-3.2, 0, 3.2, 6.8)),
            openAudioClip = Sounds.DoorOpen,
            closeAudioClip = Sounds.DoorClose,
            santaAudioClip = Sounds.Peek,
            santaAnimationNames = ["peek_granny", "peek_both", "peek_attic"],
            santaTemplates = [Working("SantaPorter", PorterRig, Sounds.PorterHurry),
                Working("SantaWrapper", WrapperRig, Sounds.WrapperHurry)],
        };
        // With DoorX at -1, Open-Door spans x -5.2 to -4.2 and Close-Door -5.4 to -4.4. Whatever
        // moves left therefore meets Open-Door first, and whatever moves right meets Close-Door
        // first; the offset of 0.2 keeps that order.
        return
        [
            workshop.With(door.Idling("still_close")),
            Still("Inside", Inside).At(DoorX, DoorY, Depths.Lane + DoorY + 0.1),

            // A Santa's front meets these when he is in the middle of the doorway, and when the wall has hidden him.
            Station("Doorway", DoorX + 0.9, DoorX + 2),
            Station("HouseCollider", DoorX + 3.3, DoorX + 5),
            Station("Close-Door", DoorX - 4.4, DoorX - 3.4),
            Station("Open-Door", DoorX - 4.2, DoorX - 3.2),
            Station("Gift", MountainSideX - 3, MountainSideX),
        ];
    }

    private static SceneObject Station(string name, double left, double right) =>
        Trigger(name, Area(left, PathY - 1, right, PathY + 1));

    /// <summary>
    /// The item names are for a Santa with a present and the none names for one without; Carrier
    /// has a clip for each.
    /// </summary>
    private static SceneObject Working(string name, RigSource rig, Sound hurry) => Lane.Walker(name, rig, new SantaWorkingController
    {
        defaultPosition = Point(DoorX, PathY, Depths.Lane - 0.3),
        itemWalkAnimationName = "carry",
        itemFastAnimationName = "carry_fast",
        noneWalkAnimationName = "walk",
        noneFastAnimationName = "walk_fast",
    }, -CarrierSpeed, hurry).Scaled(CarrierSize);

    private static RigSource Carrier(string name) => new RigSource(name)
        .Loop("carry", 0.6, m => m.Carry(swing: 34).Sway("present", 4).Sway("plait?", 12))
        .Once("carry_fast", 0.9, m => Hurry(m).Marvel(0, 1).Bounce("present", 34, 3).Sway("present", 12, 2))
        .Loop("walk", 0.6, m => EmptyHanded(m.Carry(swing: 34)).Sway("arm", 26).Sway("plait?", 12).Swap("eyes", "happy"))
        .Once("walk_fast", 0.9, m => EmptyHanded(Hurry(m)).Sway("arm", 60, 4).Beam());

    private static Motion Hurry(Motion m) => m.Sprint(4).Repeat(2, dust => dust.Emit("puff-*", -60, -20));

    /// <summary>
    /// Lets the empty-handed clips reuse the carrying and hurrying steps, with the present hidden
    /// and the arm turned.
    /// </summary>
    private static Motion EmptyHanded(Motion m) => m.Hide("present").Turn("arm", 44);

    /// <summary>
    /// The door is at Ajar from 0.12 to 0.86 of the clip, which covers the time from 0.24 to 0.72
    /// when a peeker is fully out.
    /// </summary>
    private static Motion Opening(Motion m) => m.ScaleX("door", (0.12, Ajar), (0.86, Ajar));

    /// <summary>
    /// The sign of side mirrors the slide, the tilt and the facing. With side 1 and x 22 the peeker
    /// goes from 105 to 22 by 0.24, stays until 0.72 and is back at 105 by 0.88; with side -1 and
    /// the default x it goes from -105 to -52.
    /// </summary>
    private static Action<Motion> Peek(string peeker, string figure, int side, double x = 52) => m => m.Cut()
        .Show(peeker, 0.03, 0.97)
        .X(peeker, (0, 105 * side), (0.24, x * side, Ease.OutBack), (0.72, x * side), (0.88, 105 * side), (1, 105 * side))
        .Turn(peeker, (0.24, -10 * side), (0.72, -10 * side), (0.88, 0)).ScaleX(peeker, (0, -side), (1, -side))
        .For(figure, santa => santa.Hooray(0.25, 0.8));
}
