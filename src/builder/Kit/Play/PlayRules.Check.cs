/*
 * Compares a finished play configuration with the theme's templates, scene objects and sound
 * names, and stops at the first mismatch. Check chains the helpers' messages into one sequence and
 * throws for its first element, so their order decides which fault is reported. The helpers change
 * nothing: each returns sentence fragments that Check completes, and an empty sequence means that
 * its part is in order.
 */
using Vanelda.Animation;

namespace Vanelda.Kit;

public sealed partial class PlayRules
{
    /// <summary>Refuses a configuration that would fail in play, naming the entry.</summary>
    /// <param name="scene">The theme's root objects.</param>
    /// <param name="sounds">The names of the theme's sounds.</param>
    public static void Check(
        Play play, IEnumerable<SceneObject> templates, IEnumerable<SceneObject> scene, IEnumerable<string> sounds)
    {
        // A lookup accepts repeated template names and gives an empty sequence for an unknown one,
        // so a missing template reaches Faults as null instead of throwing here.
        var byName = templates.ToLookup(template => template.Name);
        var faults = play.drawObjects.SelectMany(entry => Faults(entry, byName[entry.objectName].FirstOrDefault()))
            .Concat(Repeats(play.AllObjectNames(), "object"))
            .Concat(play.AllSoundNames().Except(sounds).Select(name => $"there is no sound \"{name}\""))
            .Concat(RuleFaults(play))
            .Concat(SceneFaults(play, [.. scene.SelectMany(root => root.Tree())]));
        // The messages themselves are never null, so null can only mean that no fault was found.
        if (faults.FirstOrDefault() is { } fault) throw new ContentException($"In the play configuration, {fault}.");
    }

    /// <summary>
    /// Gives one message per repeated name, however often it occurs: "a", "b", "a", "a" yields a
    /// single message for "a".
    /// </summary>
    private static IEnumerable<string> Repeats(IEnumerable<string> names, string kind) =>
        names.CountBy(name => name).Where(name => name.Value > 1).Select(name => $"the {kind} \"{name.Key}\" is listed twice");

    /// <summary>
    /// Every condition in the table is computed before any is filtered, even without a template,
    /// hence the null-conditional reads. The missing template stands first so that it is reported
    /// first.
    /// </summary>
    private static IEnumerable<string> Faults(Play.DrawObject entry, SceneObject? template)
    {
        var motion = entry.tap.motionType.FirstOrDefault();
        // "" stands for no mover: without an AnimateController on the template, the configured
        // animation type does not count.
        var mover = template?.Get<AnimateController>() == null ? "" : entry.motionConfig.animationType;
        var reacts = template?.Get<TapController>() != null;
        // Only a list without elements is refused. One that holds just "", as Role writes for no
        // motion or animation, has length 1 and passes.
        var lists = new[] { entry.appearance, entry.wait, entry.tap }
            .SelectMany(action => new[] { action.animationName, action.motionType });
        (bool Broken, string Why)[] rules =
        [
            (template == null, "has no template"),
            (lists.Append(entry.skinName).Any(list => list.Length == 0), "has an empty list"),
            (reacts && motion is TapController.Flip or TapController.Faster && mover != Play.MotionConfig.Random,
                $"needs a random mover for \"{motion}\""),
            (reacts && motion is TapController.Pause or TapController.Return && mover == "", $"needs a mover for \"{motion}\""),
            (reacts && motion == TapController.NewSkin && entry.tap.animationName is ["", ..],
                "needs a tap animation to change its skin"),
        ];
        return rules.Where(rule => rule.Broken).Select(rule => $"\"{entry.objectName}\" {rule.Why}");
    }

    private static IEnumerable<string> RuleFaults(Play play)
    {
        var (conditions, spawners) = (play.appearanceConfig.conditions, play.appearanceConfig.manuals);
        // Gathers the names that conditions, spawner candidates and previews refer to. Except then
        // drops those in the cast and reports each remaining name once.
        var named = conditions.SelectMany(condition => condition.countObjectNames.Append(condition.appearanceObjectName))
            .Concat(spawners.SelectMany(spawner => spawner.appearanceObjects).Select(candidate => candidate.appearanceObjectName))
            .Concat(play.PreviewObjectNames());
        var starters = conditions.Where(condition => condition.conditionType == Play.Condition.Start)
            .Select(c => c.appearanceObjectName);
        // A spawner needs a candidate with a ratio above 0, so one whose candidates all weigh 0 is
        // refused like one with none.
        return
        [
            .. named.Except(play.AllObjectNames()).Select(name => $"\"{name}\" has no entry: it is not in the cast"),
            .. starters.Except(play.PreviewObjectNames()).Select(name => $"the start object \"{name}\" is no preview object"),
            .. Repeats(spawners.Select(spawner => spawner.tapObjectName), "spawner"),
            .. spawners.Where(spawner => !spawner.appearanceObjects.Any(candidate => candidate.appearanceRatio > 0))
                .Select(spawner => $"the spawner \"{spawner.tapObjectName}\" has an empty list"),
        ];
    }

    /// <summary>
    /// Expects the flattened tree, so nested objects are checked too. Objects are matched with
    /// spawners and entries by name alone, and "" is allowed as a sound because it also stands for
    /// objects without a SimpleTapController.
    /// </summary>
    private static IEnumerable<string> SceneFaults(Play play, List<SceneObject> scene) =>
    [
        .. scene.Where(o => o.Tag == Constants.TagName.InstanceObject).Select(o => o.Name)
            .Except(play.appearanceConfig.manuals.Select(spawner => spawner.tapObjectName))
            .Select(name => $"\"{name}\" has no spawner"),
        .. scene.Where(o => o.Get<TapController>() != null).Select(o => o.Name)
            .Except(play.AllObjectNames()).Select(name => $"\"{name}\" has a tap reaction but no entry"),
        .. scene.Select(o => o.Get<SimpleTapController>()?.tapSoundName ?? "")
            .Except([.. play.AllSoundNames(), ""]).Select(name => $"the sound \"{name}\" is not listed"),
    ];
}
