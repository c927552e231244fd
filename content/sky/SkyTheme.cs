namespace Vanelda.Content.Sky;

/// <summary>The sky, as the bake sees it.</summary>
public sealed class SkyTheme : ThemeFolder
{
    /// <summary>Three flyers are there from the start, so the first train comes with the second that a child taps in.</summary>
    private const int FlyersForTrain = 5;

    /// <summary>
    /// When so many flyers and swimmers have come since the last ship left, another comes onto the sea, with the bear if it is free, so
    /// that the water is not left empty for long after the bear has flown off. The four flyers that open the page count, so the first
    /// that a tap brings sends for a ship.
    /// </summary>
    private const int ComersForShip = 5;

    /// <summary>Long enough for a ship that has just taken off with the bear to climb out of sight and let it go, so that the next one can
    /// bring it back.</summary>
    private const double ShipComesAfter = 16;

    public override string FilmScript => """
        wait 0.5; shot page; wait 38; tap Swing; tap Mountain; tap Owl; wait 2; tap Mountain; wait 3; film 0.2 0 1 0.85
        tap Flower; tap Swing; tap Moon; tap Mountain; wait 1; tap BalloonTree; tap 0.8 0.85; tap 0.5 0.45; wait 0.8
        tap Flower; tap Swing; tap ForestIsland; tap Mountain; wait 1.2; tap 0.72 0.87; tap HouseIsland; wait 0.6
        shot swing 0.1 0 0.6 0.6; tap Moon; tap Flower; wait 1.8; shot moon 0.5 0 1 0.6
        """;

    public override Dictionary<string, string> RightlyStill => new()
    {
        ["UmbrellaBearTap"] = "A tap only nudges the drifting bear's body, and it ignores taps while it walks or flies away.",
    };

    public override IEnumerable<SceneObject> Scene() => Page.Objects();

    public override PlayRules Rules() => new PlayRules(
            Carriers.HotAirBalloon, Carriers.Ship, Carriers.Train, Flyers.Dove, Flyers.StarBird, Flyers.Pegasus, Flyers.Sheep,
            Swimmers.FlyingFish, Swimmers.Whale)
        .Sounds(Sounds.Keyed)
        // The bear opens on the ship, which sails to and fro with it until a tap sends it up and away; the balloon comes by empty.
        .Start(Carriers.Ship, Entrance.At(-2.4, Page.WaterLine, Depths.Ship))
        .Start(Carriers.HotAirBalloon, Entrance.At(-5.4, 2.1, Depths.HotAirBalloon).After(0.1))
        .Start(Flyers.StarBird, Entrance.At(5.6, 7.7, Depths.Flyers))
        .Start(Flyers.Sheep, Entrance.At(1.4, 2.0, Depths.Flyers))
        .Start(Flyers.Dove, Entrance.At(-12.2, 2.9, Depths.Flyers))
        .Count(FlyersForTrain, [Flyers.Dove, Flyers.StarBird, Flyers.Pegasus, Flyers.Sheep],
            Carriers.Train, Entrance.FromRight(1.2, Depths.Train))
        .Count(ComersForShip, [Flyers.Dove, Flyers.StarBird, Flyers.Pegasus, Flyers.Sheep, Carriers.HotAirBalloon, Swimmers.FlyingFish, Swimmers.Whale],
            Carriers.Ship, Entrance.At(-4.6, Page.WaterLine, Depths.Ship).After(ShipComesAfter))
        .Spawner("Air", keeps: 8,
            Flyers.Dove.Spawned(3), Flyers.StarBird.Spawned(3), Flyers.Pegasus.Spawned(3), Flyers.Sheep.Spawned(3),
            Carriers.HotAirBalloon.Spawned(3))
        .Spawner("Water", keeps: 30, AtSurface(Carriers.Ship, 3), AtSurface(Swimmers.FlyingFish, 4), AtSurface(Swimmers.Whale, 2));

    private static Play.AppearanceObject AtSurface(Role role, int weight) => role.Spawned(weight, fixedAt: new(0, Page.WaterLine, 0));
}
