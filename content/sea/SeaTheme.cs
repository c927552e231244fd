/*
 * Joins the page's objects to the rules that bring its creatures to life. Scene supplies what
 * stands there, and Rules names the roles, places the first arrivals and says who may appear in
 * each spawn area.
 */
using static Vanelda.Content.Sea.Swimmers;

namespace Vanelda.Content.Sea;

/// <summary>The sea, as the bake sees it.</summary>
public sealed class SeaTheme : ThemeFolder
{
    /// <summary>Seven swimmers are there from the start, so the whale comes with the first that a child taps in.</summary>
    private const int SwimmersForWhale = 8;

    /// <summary>
    /// The taps by position come first for a reason: the whale enters only once an eighth swimmer
    /// is there, so "tap Whale" needs one of them to have added a swimmer.
    /// </summary>
    public override string FilmScript => """
        shot page; tap 0.4 0.4; tap 0.06 0.4; tap 0.94 0.53; tap 0.38 0.71; wait 10; film 0.15 0.1 0.9 1
        tap Dolphin; wait 1; tap Whale; wait 1; tap Clam; wait 0.8; shot leap 0.3 0.05 0.95 0.85
        wait 1.5; tap Boat; tap Chest; tap Clam; wait 1; shot bed 0.3 0.5 0.8 1
        """;

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    /// <summary>
    /// Sounds given to a role by Reacting are not repeated in Sounds; Treasure, Swish and Peekaboo
    /// are, since they belong to plain page objects. The clam has no Start because SeaBed already
    /// places it. Of the kinds counted for the whale, seven start here and the ray does not, so a
    /// kind added to or dropped from both lists changes how many taps the whale takes. Starting
    /// depths differ by 10 or more, so that no two swimmers share a layer.
    /// </summary>
    public override PlayRules Rules() => new PlayRules(
            Clam.Role, Dolphin.Role, Dolphin.Splash, Whale.Role, Seahorse.Role, SeaBed.Crab, SeaBed.Starfish, Topside.Gull, Topside.Flock,
            Clownfish, Angelfish, Pufferfish, Turtle, Octopus, Jellyfish, Ray, Squid, Sardines)
        .Sounds(Sounds.Pearl, Sounds.NoPearl, Sounds.Leap, Sounds.Dive, Sounds.Treasure, Sounds.Swish,
            Sounds.Ahoy, Sounds.Twirl, Sounds.Beam, Sounds.Peekaboo)
        .Start(Dolphin.Role, Entrance.At(12.4, 1.2, Depths.Leapers))
        .Start(Seahorse.Role, Entrance.At(11.2, -3.6, Depths.Small - 50))
        .Start(Turtle, Entrance.At(-10, 1.4, Depths.Large))
        .Start(Octopus, Entrance.At(-8, -3.6, Depths.Large - 10))
        .Start(Clownfish, Entrance.At(0.8, -5.3, Depths.Small))
        .Start(Angelfish, Entrance.At(-1, -3.4, Depths.Small + 10))
        .Start(Pufferfish, Entrance.At(6.6, -2.2, Depths.Small - 10))
        .Start(Jellyfish, Entrance.At(3.4, 1.4, Depths.Small + 20))
        .Start(Squid, Entrance.At(-9.2, -0.5, Depths.Small + 30))
        .Start(Sardines, Entrance.At(2, 2.4, Depths.Large + 20))
        .Start(SeaBed.Crab, Entrance.At(3.2, SeaBed.CrabLane, Depths.Crab))
        .Start(Topside.Gull, Entrance.At(6.4, 7, Depths.Gull))
        .Start(Topside.Flock, Entrance.At(-6, 11.7, Depths.Flock))
        .Count(SwimmersForWhale, [Clownfish, Angelfish, Pufferfish, Jellyfish, Squid, Ray, Octopus, Turtle],
            Whale.Role, Entrance.FromRight(-0.6, Depths.Whale).After(0.5))
        .Spawner("Lagoon", keeps: 1,
            Clownfish, Angelfish.Spawned(2), Pufferfish, Jellyfish.Spawned(2), Squid, Ray.Spawned(2), Octopus, Turtle)
        .Spawner("Sand", keeps: 1,
            SeaBed.Starfish.Spawned(2, offset: new(0, -0.8f, 0)), SeaBed.Crab.Spawned(offset: new(0, -0.6f, 0)))
        .Spawner("Air", keeps: 1, Topside.Gull);
}
