namespace Vanelda.Content.Treehouse;

/// <summary>The tree house, as the bake sees it.</summary>
public sealed class TreehouseTheme : ThemeFolder
{
    private const string Waiting = "A drinker answers only while walking; the table tells it when to.";

    public override string FilmScript => """
        tap Stem; tap Stem; tap Stem; tap Stem; tap Stem; tap Entrance; tap Table; tap Fox; tap Swing; tap Hammock; tap Window; tap Clock
        tap VineSwing; tap Vine; tap Privy; wait 2
        tap Teapot; tap Gourd; tap Workshop; tap AcornHouse; tap Pumpkin; tap Bakery; tap RightDoor; tap Entrance; tap Swing; tap VineSwing
        tap Liana; wait 4; tap Entrance; wait 4; tap Entrance; wait 4; tap LeftDoor; wait 3; tap Entrance; wait 3; shot village
        film 0.2 0.29 0.8 1
        wait 0.3; tap Stem; tap Table; wait 0.6; shot cheers 0.02 0.46 0.5 1; tap Window; wait 1; tap Fox; tap VineSwing
        wait 1; tap Roof; tap Swing; wait 1.2; shot bakery 0.5 0.4 1 1; tap Entrance; wait 1; tap Stem
        """;

    public override Dictionary<string, string> RightlyStill => new()
    {
        [Cafe.Boy] = Waiting,
        [Cafe.Girl] = Waiting,
        [FoxAndRider.Rider] = "He only follows the fox's lead.",
    };

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    public override PlayRules Rules() => new PlayRules(Windfalls.Falling, Windfalls.Lying, Windfalls.Butterfly)
        .Sounds(Sounds.Rustle, Sounds.Hoot, Sounds.Nibble)
        .Spawner("Crown", keeps: 10, Windfalls.Butterfly, Windfalls.Falling)
        .Spawner("Meadow", keeps: 10, Windfalls.Butterfly, Windfalls.Lying.Spawned(weight: 2));
}
