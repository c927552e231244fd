using Vanelda.Animation;

namespace Vanelda.Kit;

/// <summary>A template together with its entry in the play configuration. Components are added in the order of the calls.</summary>
public sealed class Role(SceneObject template)
{
    public SceneObject Template { get; } = template;

    public string Name => Template.Name;

    /// <summary>As it stands, the object keeps its skin and facing, and a tap spawns it at the template's scale.</summary>
    public Play.DrawObject Entry { get; } = new()
    {
        objectName = template.Name,
        skinName = [Play.DrawObject.DefaultSkin],
        flipX = Play.DrawObject.Unflipped,
        motionConfig = new() { appearanceScale = template.Transform.LocalScale.X },
    };

    public static implicit operator Play.AppearanceObject(Role role) => role.Spawned();

    public Role With(params Component[] components) => Change(() => Template.With(components));

    /// <summary>Gives it a mover.</summary>
    public Role Moving(Play.MotionConfig motion) => With(new AnimateController()).Change(() =>
    {
        (motion.appearanceScale, motion.appearanceCountLimit) =
            (Entry.motionConfig.appearanceScale, Entry.motionConfig.appearanceCountLimit);
        Entry.motionConfig = motion;
    });

    /// <summary>
    /// Gives it a tap reaction: one of <see cref="TapController"/>'s motions or "", one of the animations, every sound.
    /// </summary>
    public Role Reacting(string motion, string animations, params Sound[] sounds) =>
        With(new TapController()).TapAction(motion, animations, sounds);

    /// <summary>Only the configuration's tap action, for a controller that reads it by itself.</summary>
    public Role TapAction(string motion, string animations, params Sound[] sounds) =>
        Change(() => Entry.tap = Action(motion, animations, sounds));

    public Role WaitAction(string animations, params Sound[] sounds) => Change(() => Entry.wait = Action("", animations, sounds));

    /// <summary>What sounds when it comes into play, and two or more loops of which it then gets one.</summary>
    public Role Entering(Sound sound, string loops = "") => Change(() => Entry.appearance = Action("", loops, [sound]));

    /// <summary>It comes into play in one of these.</summary>
    public Role InSkins(string skins) => Change(() => Entry.skinName = Words(skins));

    /// <summary>Taps bring in no more than so many of it.</summary>
    public Role AtMost(int count) => Change(() => Entry.motionConfig.appearanceCountLimit = count);

    /// <summary>As a spawner's candidate.</summary>
    /// <param name="offset">Added to the place of the tap.</param>
    /// <param name="fixedAt">Each coordinate that is not 0 replaces that of the tap.</param>
    public Play.AppearanceObject Spawned(
        int weight = 1, Vector3 offset = default, Vector3 fixedAt = default, bool mirrored = false) => new()
        {
            appearanceObjectName = Name,
            appearanceRatio = weight,
            offsetPosition = offset,
            fixedPosition = fixedAt,
            offsetFlipX = mirrored ? Play.DrawObject.Flipped : "",
        };

    /// <summary>A copy that stands in the scene from the start. It is no drawn object, and so has no mover.</summary>
    public SceneObject At(double x, double y, double z) => Template.Copy().At(x, y, z);

    private static string[] Words(string names) => names.Split(' ');

    private static Play.ActionConfig Action(string motion, string animations, Sound[] sounds) => new()
    {
        motionType = [motion],
        animationName = Words(animations),
        soundName = [.. sounds.Select(sound => sound.Name).DefaultIfEmpty("")],
    };

    private Role Change(Action change)
    {
        change();
        return this;
    }
}
