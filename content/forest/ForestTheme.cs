/*
 * Hands the bake the forest's scene from Page, its rules from ForestRules and a script of taps and
 * shots.
 */
namespace Vanelda.Content.Forest;

/// <summary>The forest, as the bake sees it.</summary>
public sealed class ForestTheme : ThemeFolder
{
    /// <summary>
    /// The song is shot 0.8 s after the tap, or 0.29 of the 2.8 s clip, while the mother sings.
    /// </summary>
    public override string FilmScript => """
        tap Cherry; tap Birch; tap Oak; tap AppleTree; wait 0.4; tap Cherry; tap Birch; tap Oak; wait 0.6
        tap Mushroom; tap 0.3 0.93; tap 0.5 0.93; wait 0.8; shot clearing
        film 0.12 0.16 0.84 1
        wait 0.3; tap Bunny; wait 0.3; tap Bears; wait 0.8; shot song 0.42 0.35 1 1
        wait 0.2; tap Skunk; wait 1.7; shot stink 0.05 0.35 0.7 1
        """;

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    public override PlayRules Rules() => ForestRules.Write();
}
