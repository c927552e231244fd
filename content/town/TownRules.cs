using Vanelda.Town;
using static Vanelda.Content.Town.Townsfolk;

namespace Vanelda.Content.Town;

/// <summary>Who is in the square at the start, and who comes for which taps by day and by night.</summary>
public static class TownRules
{
    /// <summary>Each keeps to a lane, low enough to hide little of what goes on at the shops.</summary>
    private static readonly (Role Role, double Lane)[] Strollers =
        [(Grandfather, -4.7), (Grandmother, -4.85), (Musician, -5), (Teenager, -5.15), (Dad, -5.3), (StreetCat, -5.45)];

    /// <summary>These lanes lead past the balloon seller.</summary>
    private static readonly (Role Role, double Lane)[] Children = [.. Fair.Children.Zip([-7.1, -6.8, -7.4])];

    /// <summary>They pass behind the bus, and so never hide the woman who gets on.</summary>
    private static readonly (Role Role, double Lane)[] Cars = [(Traffic.Runabout, -9.3), (Traffic.IceCreamVan, -8.9)];

    private static readonly (Role Role, double Lane)[] Everyone = [.. Strollers, .. Children, .. Cars];

    public static PlayRules Write() =>
        new PlayRules([.. Everyone.Select(walker => walker.Role), Sky.HotAirBalloon, Sky.NightStar, .. Toys.Vehicles])
        .Sounds(Sounds.Coo, Sounds.Snuffle)
        .Starting(Grandmother, -3.4)
        .Starting(Dad, -7)
        .Starting(Grandfather, 5.6)
        .Starting(StreetCat, 14.6)
        .Starting(Fair.Children[0], 3.6)
        .Starting(Fair.Children[1], -4)
        .Starting(Traffic.Runabout, -8)
        .Starting(Traffic.IceCreamVan, 1)
        .Start(Sky.HotAirBalloon, Entrance.At(-12.4, 8.45, Depths.Balloons))
        .Spawner("DaySky", keeps: 3, Sky.HotAirBalloon)
        .Spawner("Promenade", keeps: 6, InLanes(Strollers))
        .Spawner("Playground", keeps: 5, InLanes(Children))
        .Spawner("Road", keeps: 3, InLanes(Cars))
        .Spawner("NightSky", keeps: 10, Sky.NightStar)
        .Spawner("NightStreet", keeps: 6, [.. Toys.Vehicles.Select(vehicle => vehicle.Spawned(weight: 2)), StreetCat]);

    public static SceneObject[] DayAreas() =>
    [
        Band("DaySky", 6, 14, Depths.SkyTaps).With(Crowd(1, Point(-12.4, 8.45))),
        Band("Promenade", -5.9, -2.7).With(Crowd(4, Point(-6, -5), Point(6, -5), Point(-13, -5), Point(13, -5))),
        Band("Playground", -7.9, -5.9).With(Crowd(2, Point(-4.4, -7), Point(4, -7))),
        Band("Road", -10.2, -7.9).With(new CrowdController { least = 1, places = [new(-19.8f, -9), new(19.8f, -9)], interval = 3 }),
    ];

    public static SceneObject[] NightAreas() =>
    [
        Band("NightSky", 6, 14, Depths.SkyTaps).With(Crowd(3, Point(-11.6, 8.7), Point(2.9, 8.2), Point(11.6, 8.9))),
        Band("NightStreet", -10.2, -2.7).With(Crowd(3, Point(-7, -9.6), Point(8, -8.8), Point(-4.6, -7.2))),
    ];

    private static SceneObject Band(string name, double bottom, double top, double z = Depths.StreetTaps) =>
        SpawnArea(name, Area(-18, bottom, 18, top), z).OnLayer(LayerName.Layer1);

    private static CrowdController Crowd(int least, params Vector2[] places) => new() { least = least, places = places };

    private static Play.AppearanceObject[] InLanes((Role Role, double Lane)[] walkers) =>
        [.. walkers.Select(walker => walker.Role.Spawned(fixedAt: Point(0, walker.Lane, 0)))];

    private static PlayRules Starting(this PlayRules rules, Role role, double x)
    {
        var lane = Everyone.Single(walker => walker.Role == role).Lane;
        return rules.Start(role, Entrance.At(x, lane, Street.Depth + lane));
    }
}
