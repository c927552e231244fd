/*
 * Hands over the page's objects and the play rules, with a script of taps and shots for filming
 * them.
 */
namespace Vanelda.Content.Lakeside;

/// <summary>The lakeside fair, as the bake sees it.</summary>
public sealed class LakesideTheme : ThemeFolder
{
    /// <summary>
    /// The waits let reactions develop before a shot, so retimed clips may need new waits.
    /// </summary>
    public override string FilmScript => """
        tap Seesaw; tap Swing1; tap Swing2; tap Stone; tap Nest; tap Riders; wait 3.2; shot fair
        wait 4.6; film 0.22 0 0.88 0.78
        wait 0.2; tap Boat; tap Ferriswheel; wait 0.3; tap Castle; wait 0.9; shot rides 0.3 0 0.95 0.66
        tap RollerCoaster; tap Bear; wait 1.4; shot lake 0.05 0.25 0.68 1
        tap Seesaw; tap Swing1; wait 1; tap Swing2; tap Ferriswheel
        """;

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    public override PlayRules Rules() => LakesideRules.Write();
}
