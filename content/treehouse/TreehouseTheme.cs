/*
 * Hands the page's scene to the bake, along with the rules for what appears in it, a scripted run
 * of taps and a list of what may stay still. The scene comes from Page, the spawned cast from
 * Windfalls and Ramblers. Names join them: spawners refer to areas, and the script to its targets,
 * by the name an object has on the page, so a rename has to be made on both sides.
 */
namespace Vanelda.Content.Treehouse;

/// <summary>The tree house, as the bake sees it.</summary>
public sealed class TreehouseTheme : ThemeFolder
{
    private const string Pushed = "A tap only gives it a push.";
    private const string Waiting = "A drinker answers only while walking; the table tells it when to.";

    public override string FilmScript => """
        tap Stem; tap Stem; tap Stem; tap Stem; tap Stem; tap Entrance; tap Table; tap Fox; tap Swing; tap Hammock; tap Window
        tap Clock; tap VineSwing; tap Vine; tap Privy; wait 2
        tap Teapot; tap Gourd; tap Workshop; tap AcornHouse; tap Pumpkin; tap Bakery; tap RightDoor; tap Swing; tap VineSwing
        tap Liana; tap 0.5 0.84; wait 4; tap 0.5 0.84; wait 4; tap 0.5 0.84; wait 4; tap 0.71 0.2; wait 3; tap 0.5 0.84; wait 3; shot village
        film 0.08 0 0.92 1
        wait 0.3; tap 0.5 0.45; tap 0.24 0.91; wait 0.9; shot cheers 0.02 0.46 0.5 1; tap 0.51 0.7; wait 0.7; tap Fox; tap 0.35 0.56
        wait 1; tap 0.86 0.58; tap 0.87 0.85; wait 1.2; shot bakery 0.52 0.1 1 0.76; tap 0.04 0.86; wait 1; tap 0.5 0.45
        """;

    /// <summary>
    /// Keys are object names, values the reason for the stillness. A repeated key would replace the
    /// earlier reason instead of throwing, since the indexer is used.
    /// </summary>
    public override Dictionary<string, string> RightlyStill => new()
    {
        [Cafe.Boy] = Waiting,
        [Cafe.Girl] = Waiting,
        [FoxAndRider.Rider] = "He only follows the fox's lead.",
        [Windfalls.Falling.Name] = Pushed,
        [Windfalls.FallingPlump.Name] = Pushed,
    };

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    /// <summary>
    /// Three ramblers are placed at the start, while their street is kept at four; a weight of 2
    /// favours a kind within its own area.
    /// </summary>
    public override PlayRules Rules() => new PlayRules(
        [Windfalls.Falling, Windfalls.FallingPlump, Windfalls.Lying, Windfalls.Butterfly, Windfalls.Hedgehog, Windfalls.Mole, .. Ramblers.All])
        .Sounds(Sounds.Rustle, Sounds.Hoot, Sounds.Nibble, Sounds.Peekaboo)
        .Start(Ramblers.Knitter, Entrance.At(-6, 1.3, Depths.Walkers))
        .Start(Ramblers.Picker, Entrance.At(10.6, 0.2, Depths.Walkers))
        .Start(Ramblers.Painter, Entrance.At(10.8, 4.8, Depths.Walkers))
        .Spawner(Ramblers.Street, keeps: 4, Ramblers.Picker, Ramblers.Painter, Ramblers.Gardener, Ramblers.Knitter)
        .Spawner("Crown", keeps: 8, Windfalls.Butterfly.Spawned(weight: 2), Windfalls.Falling, Windfalls.FallingPlump)
        .Spawner("Meadow", keeps: 10, Windfalls.Butterfly, Windfalls.Lying.Spawned(weight: 2), Windfalls.Hedgehog, Windfalls.Mole)
        .Spawner("Grass", keeps: 10, Windfalls.Hedgehog.Spawned(weight: 2), Windfalls.Mole, Windfalls.Butterfly, Windfalls.Lying);
}
