/*
 * Plants three vegetables that share one FieldController, and two dandelions that share one
 * particle system for their seeds. A tap plays a vegetable's "pop" or a dandelion's "nod", while
 * the field controller is given "peek" and "still" to use on the whole bed. These names are plain
 * strings, so the rigs, the controllers and Answering have to agree on them.
 */
using Vanelda.Underground;

namespace Vanelda.Content.Underground;

/// <summary>The vegetables, who pop out of their beds, and the dandelions.</summary>
public static class Garden
{
    private const int FramesBetweenStirs = 210;

    /// <summary>
    /// The somersault, 0.2 to 0.65, lies inside the jump, and the landing jiggle starts at 0.8,
    /// just as the body is back at 0.
    /// </summary>
    public static readonly RigSource Carrot = Vegetable("carrot", m => m.Laugh().Burst("star-*", 90, 0.2, 0.8)
        .Y("body", (0.06, 8), (0.35, -150, Ease.OutCubic), (0.55, -150), (0.8, 0, Ease.InQuad))
        .During(0.2, 0.65, flip => flip.Spin("body", 1, Ease.InOutSine)).During(0.8, 1, land => land.Jiggle("body", 0.18, 2)));

    /// <summary>
    /// The moment 0.28 is the turning point: the heaving and the sleepy eyes end there, and the
    /// laugh, the stars, the leap and the swelling begin. Move one and the others have to move with
    /// it.
    /// </summary>
    public static readonly RigSource Turnip = Vegetable("turnip", m => m.Swap("eyes", "asleep", 0, 0.28).Laugh(0.28)
        .Burst("star-*", 100, 0.28, 0.8)
        .During(0, 0.28, heave => heave.Drift("body", 3, 5)).ScaleY("leaves", (0.26, 1.6), (0.34, 0.8), (0.42, 1))
        .Y("body", (0.28, -6), (0.42, -104, Ease.OutBack), (0.75, -104), (0.9, 0, Ease.InQuad))
        .Scale("body", (0.28, 1), (0.45, 1.4), (0.75, 1.4), (0.9, 1)));

    public static readonly RigSource Radish = Vegetable("radish", m => m.Laugh().Hop("body", 95, 0, 0.9, 3).Sway("body", 14, 1.5)
        .Lag("leaves").Emit("heart-*", 24, -90, 0.1));

    public static readonly RigSource Dandelion = new RigSource("dandelion").Skins("white", "yellow", "bold")
        .Loop("sway", 3.4, m => m.Sway("stem", 5).Sway("head", 7, 1, -0.15).Breathe("leaves", 0.05))
        .Once("nod", 0.8, m => m.Laugh().Wobble("stem", 16, 2).Wobble("leaves", 8).Jiggle("head", 0.3, 2));

    public static readonly Picture Seed = Page.Part("parts", "seed");

    public static SceneObject[] OnPage()
    {
        // The field and the vegetables refer to each other, so it is made first without its
        // animations, handed to each vegetable, and completed once the bed exists.
        var field = new FieldController
        {
            randomAnimationName = "peek",
            waitAnimationName = "still",
            defaultDelayFrame = FramesBetweenStirs,
        };
        SceneObject[] bed =
        [
            Planted("Carrot", Carrot, -11.3, Sounds.Carrot, field),
            Planted("Turnip", Turnip, -9.5, Sounds.Turnip, field),
            Planted("Radish", Radish, -7.6, Sounds.Radish, field),
        ];
        // Require takes the Skeleton from each planted vegetable, so one added to the bed joins
        // the field's list without further wiring.
        field.fieldAnimations = [.. bed.Select(vegetable => vegetable.Require<Skeleton>())];
        var seeds = new ParticleSystem
        {
            Sprites = [Seed],
            Lifetime = new(2.5f, 3.5f),
            Speed = new(1, 2.8f),
            Direction = new(0, 130),
            Drag = 0.6f,
            Gravity = -0.25f,
            Sway = 0.3f,
            Rotation = new(-30, 30),
            Size = new(0.9f, 1.3f),
        };
        // For the yellow dandelion, skinStatus and the worn skin are set separately and must
        // agree.
        return
        [
            .. bed, new("Field", field), new("Seeds", seeds),
            DandelionAt(4.9, seeds, DandelionController.SkinStatus.White),
            DandelionAt(-0.7, seeds, DandelionController.SkinStatus.Yellow).Wearing("yellow"),
        ];
    }

    /// <summary>
    /// Shares "still" and "peek" among the vegetables, so only the trick for "pop" differs from one
    /// to the next.
    /// </summary>
    private static RigSource Vegetable(string name, Action<Motion> trick) => new RigSource(name)
        .Loop("still", 3.6, m => m.Sway("leaves", 5).Breathe())
        .Once("pop", 1.9, trick)
        .Once("peek", 2, m => m.While(0, 1, up => up.Move("body", 0, -52).Sway("body", 9, 2).Sway("leaves", -12, 2))
            .Laugh(0.5, 0.85));

    private static SceneObject Planted(string name, RigSource rig, double x, Sound sound, FieldController field) =>
        Actor(name, rig).At(x, Tunnels.Surface + 0.05, Depths.Vegetables).Scaled(0.9).Tappable(Area(-1, -1.9, 1, 1.6))
            .With(new VegetableController { tapAnimationName = "pop", tapSoundName = sound.Name, fieldController = field });

    /// <summary>
    /// The origin lies well above the ground: the lower edge of the tap area comes to 1.5 + 1.42 -
    /// 1.4 = 1.52, just over Surface.
    /// </summary>
    private static SceneObject DandelionAt(double x, ParticleSystem seeds, DandelionController.SkinStatus status) =>
        Actor("Dandelion", Dandelion).At(x, Tunnels.Surface + 1.42, Depths.Garden).Tappable(Area(-1, -1.4, 0.9, 1.6))
            .With(new DandelionController { effectParticleSystem = seeds, emitCount = 14, skinStatus = status })
            .Answering("nod", Sounds.Nod);
}
