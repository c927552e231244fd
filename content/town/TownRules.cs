namespace Vanelda.Content.Town;

/// <summary>Who is in the square at the start, and who comes for which taps by day and by night.</summary>
public static class TownRules
{
    public static PlayRules Write() => new PlayRules(
        [.. Townsfolk.Adults, Townsfolk.StreetCat, .. Fair.Children, Traffic.Runabout, Traffic.IceCreamVan, Sky.HotAirBalloon,
            Sky.NightStar, .. Toys.Vehicles])
        .Sounds(Sounds.Coo)
        .Start(Townsfolk.Adults[0], Standing(7.4, -5))
        .Start(Townsfolk.Adults[1], Standing(-9.6, -4.2))
        .Start(Townsfolk.StreetCat, Standing(14.6, -4.9))
        .Start(Fair.Children[0], Standing(7.6, -7.1))
        .Start(Fair.Children[1], Standing(-7, -6.6))
        .Start(Traffic.Runabout, Standing(-6, -9.6))
        .Start(Traffic.IceCreamVan, Standing(5, -8.9))
        .Start(Sky.HotAirBalloon, Entrance.At(-12.4, 8.45, Depths.Balloons))
        .Spawner("DaySky", keeps: 3, Sky.HotAirBalloon)
        .Spawner("Promenade", keeps: 4,
            [.. Townsfolk.Adults.Select(adult => adult.Spawned()), Townsfolk.StreetCat.Spawned(weight: 2)])
        .Spawner("Playground", keeps: 4, [.. Fair.Children.Select(child => child.Spawned())])
        .Spawner("Road", keeps: 3, Traffic.Runabout.Spawned(weight: 2), Traffic.IceCreamVan)
        .Spawner("NightSky", keeps: 10, Sky.NightStar)
        .Spawner("NightStreet", keeps: 6,
            [.. Toys.Vehicles.Select(vehicle => vehicle.Spawned(weight: 2)), Townsfolk.StreetCat.Spawned()]);

    /// <summary>Children come on the strip that leads past the balloon seller.</summary>
    public static SceneObject[] DayAreas() =>
        [Band("DaySky", 6, 14, Depths.SkyTaps), Band("Promenade", -6.2, -2.7), Band("Playground", -7.9, -6.2),
            Band("Road", -10.2, -8.1)];

    public static SceneObject[] NightAreas() => [Band("NightSky", 6, 14, Depths.SkyTaps), Band("NightStreet", -10.2, -2.7)];

    private static SceneObject Band(string name, double bottom, double top, double z = Depths.StreetTaps) =>
        SpawnArea(name, Area(-18, bottom, 18, top), z).OnLayer(LayerName.Layer1);

    private static Entrance Standing(double x, double y) => Entrance.At(x, y, Street.Depth + y);
}
