namespace Vanelda.Kit;

/// <summary>One page of the book. As soon as a folder has one, the catalogue lists its theme as playable.</summary>
public abstract partial class ThemeFolder : ContentFolder
{
    /// <summary>"Forest" for the namespace Vanelda.Content.Forest.</summary>
    public string SceneName => Title;

    /// <summary>The root objects. "PlayManager" and "Main Camera" must be among them.</summary>
    public abstract IEnumerable<SceneObject> Scene();

    /// <summary>The play configuration. The templates of its cast go into the bundle with it.</summary>
    public virtual PlayRules Rules() => new();

    /// <summary>Further templates. Those that a component refers to are found without being listed.</summary>
    public virtual IEnumerable<SceneObject> Templates() => [];
}
