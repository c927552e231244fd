/*
 * Builds the gift box role and the four toys that its controller is given as templates. The toy
 * rigs all name their clips idle and play, which lets the Toy method set up the same kind of
 * controller for each of them. Static fields initialise in textual order and Box reads the toy
 * rigs while it is built, so the rigs have to stand above it.
 */
using Vanelda.Christmas;

namespace Vanelda.Content.Christmas;

/// <summary>The gift box and the four toys that it may hold. The train and the horse race off.</summary>
public static class Toys
{
    /// <summary>
    /// The opening leaves the lid at 92, 30 and turned by 70, and the fadeout holds it at those
    /// values from its start. If only one of the clips is changed, the lid jumps between them.
    /// Inside During the keys count in the window's own time, so the lid's peak at 0.5 falls at
    /// 0.775 of the clip.
    /// </summary>
    public static readonly RigSource BoxRig = new RigSource("gift-box")
        .Loop("closed", 2.6, m => m.During(0.6, 1, eager => eager.Wobble("body", 7).Hop("lid", 9)))
        .Once("open", 0.7, m => m.Squash("body", (0.5, 0.74), (0.7, 1.15)).During(0, 0.55, strain => strain.Sway("body", 7, 3))
            .During(0.55, 1, pop => pop.Path("lid", (0, 0, 0), (0.5, 50, -80), (1, 92, 30)).Turn("lid", (1, 70)))
            .Burst("star-*", 100, 0.5))
        .Once("fadeout", 0.5, m => m.Move("lid", 92, 30).Turn("lid", 70).Alpha("whole", (1, 0)).Burst("star-*", 80));

    public static readonly RigSource TrainRig = new RigSource("toy-train")
        .Loop("idle", 2.4, m => m.Breathe().Emit("puff-*", -14, -40))
        .Once("play", 2.3, m => m.Spin("wheel-*", 9).Bounce("body", 6, 13).While(0, 1, rear => rear.Turn("body", -7))
            .Repeat(4, steam => steam.Emit("puff-*", -110, -50)));

    public static readonly RigSource HorseRig = new RigSource("toy-horse")
        .Loop("idle", 2.2, m => m.Sway("head", 5).Sway("tail", 9, 2))
        .Once("play", 2.2, m => m.Spin("wheel-*", 10).Bounce("body", 20, 6).Sway("body", 11, 6).Sway("head", 12, 6, 0.2)
            .While(0, 1, wind => wind.Turn("tail", 50)).Repeat(4, dust => dust.Emit("puff-*", -60, -16)));

    public static readonly RigSource BearRig = new RigSource("toy-bear")
        .Loop("idle", 2.6, m => m.Breathe().Sway("head", 5))
        .Once("play", 1.7, m => m.Hop("body", 44, times: 2).Swap("eyes", "happy").Sway("head", 12, 2).Emit("heart-*", 20, -90)
            .While(0, 1, hug => hug.Turn("arm", 70).Turn("arm-far", -70).Sway("arm arm-far", 20, 4)));

    /// <summary>
    /// The arms make two whole turns in opposite directions, so they finish at the angle where they
    /// began and the idle can take over.
    /// </summary>
    public static readonly RigSource RobotRig = new RigSource("toy-robot")
        .Loop("idle", 2, m => m.Sway("head", 4).Sway("arm arm-far", 8))
        .Once("play", 1.8, m => m.Spin("arm", 2).Spin("arm-far", -2).Sway("leg leg-far", 30, 4).Bounce("body", 12, 8)
            .Swap("eyes", "wide", 0, 0.9)
            .Y("head", (0.5, 0), (0.62, -44, Ease.OutBack), (0.85, -44)).Sway("head", 14, 4).Burst("star-*", 80, 0.5));

    /// <summary>
    /// A further toy needs a rig with the idle and play clips and an entry in toyTemplates; the
    /// box's own clips need no change.
    /// </summary>
    public static readonly Role Box = Lane.Visitor("GiftBox", BoxRig, new GiftBoxController
    {
        defaultPositionY = 2.4f,
        toyTemplates =
        [
            Toy("ToyTrain", TrainRig, Sounds.Train, runs: true), Toy("ToyHorse", HorseRig, Sounds.Horse, runs: true),
            Toy("ToyBear", BearRig, Sounds.Bear), Toy("ToyRobot", RobotRig, Sounds.Robot),
        ],
    }, 1.2, Sounds.Unwrap, halfWidth: 1.3).AtMost(3);

    /// <summary>
    /// Toys stay put unless runs is passed as true, as it is for the train and the horse.
    /// </summary>
    private static SceneObject Toy(string name, RigSource rig, Sound sound, bool runs = false) =>
        Actor(name, rig).Scaled(1.2).With(new ToyController
        {
            waitAnimationName = "idle",
            tapAnimationName = "play",
            tapAudioClip = sound,
            run = runs
        });
}
