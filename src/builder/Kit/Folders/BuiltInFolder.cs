namespace Vanelda.Kit;

/// <summary>Content that ships with the app instead of being downloaded. A namespace may have several; they are merged.</summary>
public abstract class BuiltInFolder : ContentFolder
{
    /// <summary>Each scene's root objects, by the scene's name.</summary>
    public virtual Dictionary<string, IEnumerable<SceneObject>> Scenes => [];

    /// <summary>By resource name, such as "Templates/DialogCanvasTemplate".</summary>
    public virtual Dictionary<string, SceneObject> Templates => [];

    public virtual Dictionary<string, string> Texts => [];

    /// <summary>Resource names, such as "Sounds/tap_a", under which a source is found besides its own.</summary>
    public virtual Dictionary<string, Source> Aliases => [];
}
