namespace Vanelda.Content.Forest;

/// <summary>The forest, as the bake sees it.</summary>
public sealed class ForestTheme : ThemeFolder
{
    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    public override PlayRules Rules() => ForestRules.Write();
}
