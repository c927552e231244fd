namespace Vanelda;

/// <summary>Finds the well-known objects of a scene.</summary>
public static partial class SceneUtils
{
    /// <summary>The first root object of exactly that name, active or not.</summary>
    public static SceneObject? GetRootObject(Scene? scene, string? name) => scene?.Roots.FirstOrDefault(root => root.Name == name);

    /// <summary>The same in the loaded scene of that name.</summary>
    public static SceneObject? GetRootObject(string sceneName, string? name) =>
        GetRootObject(Runtime.Current.Scenes.Get(sceneName), name);

    /// <summary>Shows a modal screen's canvas through the carousel's camera.</summary>
    public static void AttachWorldCamera(Canvas canvas) =>
        canvas.WorldCamera = GetRootObject(Constants.SceneName.ThemeSelection, Constants.ObjectName.MainCamera)?.Get<Camera>();
}
