using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>What a theme must have for the app to play it.</summary>
internal static class ThemeRules
{
    private static readonly string[] RequiredRoots = [Constants.ObjectName.PlayManager, Constants.ObjectName.MainCamera];

    public static void Check(Play play, List<SceneObject> roots, List<SceneObject> templates, BundleDraft draft)
    {
        if (RequiredRoots.Except(roots.Select(root => root.Name)).FirstOrDefault() is { } missing)
            throw new ContentException($"the scene has no root object \"{missing}\".");

        PlayRules.Check(
            play, templates, roots, play.AllSoundNames().Where(name => draft.Find(name, typeof(AudioClip)) is not null));
        foreach (var entry in play.drawObjects)
        {
            if (templates.First(template => template.Name == entry.objectName).Get<Skeleton>()?.Rig is { } rig)
                Check(entry, draft.OutlineOf(rig));
        }
    }

    /// <summary>
    /// Only what the play manager itself sets on the template's skeleton: controllers may use the rest on any other.
    /// </summary>
    private static void Check(Play.DrawObject entry, Rig rig)
    {
        if (entry.skinName is not ["default", ..] && entry.skinName.Except(rig.Skins).FirstOrDefault() is { } skin)
            throw new ContentException($"\"{entry.objectName}\" may come in the skin \"{skin}\", which the rig {rig} lacks.");
        if (entry.appearance.animationName is [_, _, ..] names
            && names.FirstOrDefault(name => rig.Animation(name) is null) is { } animation)
            throw new ContentException(
                $"\"{entry.objectName}\" may come with the animation \"{animation}\", which the rig {rig} lacks.");
    }
}
