/*
 * Defines the dancing toys and the wind-up vehicles. Toy and WindUp add the clips that their kind
 * has in common to a bare rig, and Template and Vehicle turn the finished rigs into scene objects
 * or roles with a controller. The toy store calls Templates with the x of its door, while the
 * vehicles are offered as ready roles.
 */
using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The toys that come out at night, and the wind-up vehicles that a tap on the street brings.</summary>
public static class Toys
{
    /// <summary>
    /// Drives both the walking clip and the speed in Template, so that steps and movement agree.
    /// </summary>
    public const double Pace = 1.1;

    /// <summary>
    /// The dances are built on four beats, which makes a beat 0.8 seconds; the notes come in two
    /// bars of 1.6 seconds. A new dance should count in fours to stay in time with the others.
    /// </summary>
    private const double DanceSeconds = 3.2;

    public static readonly RigSource Teddy =
        Toy(new("teddy"), m => m.Hop("body", 44, times: 4).Cheer().Sway("arm arm-far", 24, 4).Sway("body", 10, 2));

    /// <summary>
    /// In a beat of 0.8 seconds the arms snap to 90 by 0.08 seconds, hold until 0.4 and snap to -90
    /// by 0.48, with the head and body jerking at the same keys.
    /// </summary>
    public static readonly RigSource Robot = Toy(new("robot"), m => m.Repeat(4, beat => beat
            .Turn("arm arm-far", (0.1, 90, Ease.OutBack), (0.5, 90), (0.6, -90, Ease.OutBack), (0.92, -90))
            .Y("head", (0.1, -16), (0.5, -16), (0.6, 0))
            .X("body", (0.1, 12), (0.5, 12), (0.6, -12), (0.92, -12))).Sway("hat", 24, 8))
        .Alive(1, m => m.ScaleY("key", (0.5, -1)));

    public static readonly RigSource Doll =
        Toy(new("doll"), m => m.Cheer().Repeat(4, turn => turn.ScaleX("body", (0.5, -1))).Bounce("body", 22, 4)
        .While(0, 1, lift => lift.Turn("leg", 55).Scale("skirt", 1.2)));

    public static readonly RigSource Dinosaur =
        Toy(new("dinosaur"), m => m.Waddle(16, 4).Sway("skirt", 24, 8).Sway("arm arm-far", 50, 8).Hop("body", 56, 0.7));

    public static readonly RigSource FireEngine = WindUp(new("fire-engine"));
    public static readonly RigSource Duck = WindUp(new("duck"));

    /// <summary>
    /// Has to stay below FireEngine and Duck: static fields are initialised in order, and above
    /// them it would receive null rigs.
    /// </summary>
    public static readonly Role[] Vehicles = [Vehicle("FireEngine", FireEngine, Sounds.Siren), Vehicle("Duck", Duck, Sounds.Quack)];

    /// <summary>Each leaves the shop for a lane of its own.</summary>
    public static List<SceneObject> Templates(double doorX) =>
        [Template("Teddy", Teddy, doorX, -3.2), Template("Robot", Robot, doorX, -3.9), Template("Doll", Doll, doorX, -4.4),
            Template("Dinosaur", Dinosaur, doorX, -5.3)];

    private static RigSource Toy(RigSource rig, Action<Motion> dance) => rig
        .Loop("walk", 0.7, m => m.Walk(Pace).Sway("body", 4))
        .Loop("still", 1.4, m => m.Hide("shadow").Sway("head", 6).Turn("arm", 120).Sway("arm", 20, 2))
        .Once("dance", DanceSeconds, m => m.With(dance).Smile().Repeat(2, bar => bar.Emit("note*", 20, -70)));

    /// <summary>
    /// Flipping the key's ScaleY to -1 and back reads as a turn. It takes 0.9 seconds while
    /// running, but 0.275 seconds in the rattle, which fits four into 1.1 seconds.
    /// </summary>
    private static RigSource WindUp(RigSource rig) => rig
        .Loop("run", 0.9, m => m.Roll(1).ScaleY("key", (0.5, -1)))
        .Once("rattle", 1.1, m => m.Wobble("body", 13, 5).Bounce("root", 12, 4).Repeat(4, turn => turn.ScaleY("key", (0.5, -1)))
            .Burst("star-*", 80))
        .Once("blink", 1.5, m => m.Repeat(3, flash => flash.Alpha("glow", (0.5, 1)))
            .Turn("ladder", (0.2, -48, Ease.OutBack), (0.8, -48)).Jiggle("body").Swap("eyes", "happy"));

    /// <summary>
    /// The collider starts disabled, so the toy cannot be tapped until it is enabled. The toy heads
    /// for a point 1.6 left of the door in its own lane: with the door at 0.92, that is x = -0.68.
    /// </summary>
    private static SceneObject Template(string name, RigSource rig, double doorX, double lane) => Actor(name, rig)
        .OnLayer(Street.Walkers).Tagged(Constants.TagName.DrawObject)
        .With(Body.Floating(), new CircleCollider { Radius = 1.25f, Offset = Point(0, 1.15), IsTrigger = true, Enabled = false },
            new TapGesture())
        .Walking(
            new ToyController
            {
                leaveShopPositon = Street.Place(doorX - 1.6, lane),
                walkingPositon = Point(0, 0, Street.Depth),
                leaveShopDuration = 1.5f
            }.Doing("walk", "dance"),
            Pace, veers: true);

    /// <summary>
    /// Both tap clips come from WindUp; the rattle sounds alike for all vehicles, while the blink
    /// plays the voice passed in.
    /// </summary>
    private static Role Vehicle(string name, RigSource rig, Sound voice) =>
        new Role(Actor(name, rig).Standing(0, 0).Figure(2.6, 2.2).Walking(
        new ToyVehicleController
        {
            tapAnimationNames = ["rattle", "blink"],
            rattleAudioClip = Sounds.Rattle,
            blinkAudioClip = voice
        }.Doing("run", "rattle"),
        1.7, veers: true)).AtMost(3);
}
