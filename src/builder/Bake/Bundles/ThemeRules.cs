using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>What a theme must have for the app to play it.</summary>
internal static class ThemeRules
{
    private static readonly string[] RequiredRoots = ["PlayManager", "Main Camera"];

    public static void Check(List<SceneObject> roots)
    {
        if (RequiredRoots.Except(roots.Select(root => root.Name)).FirstOrDefault() is { } missing)
            throw new ContentException($"the scene has no root object \"{missing}\".");
    }
}
