using Vanelda.Town;
using static Vanelda.Content.Town.Townsfolk;

namespace Vanelda.Content.Town;

/// <summary>Who is in the square at the start, and who comes for which taps by day and by night.</summary>
public static class TownRules
{
    /// <summary>Each keeps to a lane, low enough to hide little of what goes on at the shops.</summary>
    private static readonly (Role Role, double Lane)[] Strollers = Passing(
        [(Grandfather, -4.7), (Grandmother, -4.85), (Musician, -5), (Teenager, -5.15), (Dad, -5.3), (StreetCat, -5.45)]);

    /// <summary>
    /// These lanes lead past the balloon seller and along the front of the square, low enough that a child who passes the
    /// fountain is seen to walk on the stones before its basin, not in it.
    /// </summary>
    private static readonly (Role Role, double Lane)[] Children = Passing([.. Fair.Children.Zip([-7.45, -7.6, -7.75])]);

    /// <summary>Those whom the same car brings back come one after another.</summary>
    private const double SecondsBetweenReturns = 3.5;

    /// <summary>Seconds from one car of a kind to the next.</summary>
    private const double RunaboutSeconds = 14, VanSeconds = 17;

    /// <summary>They pass behind the bus, and so never hide the woman who gets on.</summary>
    private static readonly (Role Role, double Lane)[] Cars = [(Traffic.Runabout, -9.3), (Traffic.IceCreamVan, -8.9)];

    private static readonly (Role Role, double Lane)[] HailedCars = [.. Traffic.Hailed.Zip(Cars.Select(car => car.Lane))];

    private static readonly (Role Role, double Lane)[] Everyone = [.. Strollers, .. Children, .. Cars, .. HailedCars];

    /// <summary>
    /// Who is in the square when the page opens, and where. Only they come back by themselves after a switch; the rest come
    /// for taps, and once one of them is out, what brought it cannot bring a second.
    /// </summary>
    private static readonly (Role Role, double X)[] Regulars =
        [(Grandmother, -3.6), (Dad, -9), (Grandfather, 6.2), (StreetCat, 14.6), (Fair.Children[0], 6.8), (Fair.Children[1], -5.4)];

    public static PlayRules Write() =>
        new PlayRules([.. Everyone.Select(walker => walker.Role), Sky.HotAirBalloon, Sky.NightStar, .. Toys.Vehicles])
        .Sounds(Sounds.Coo, Sounds.Snuffle)
        .Starting(Regulars)
        .Starting(Traffic.Runabout, 9)
        .Starting(Traffic.IceCreamVan, -10)
        .Following(Traffic.Runabout, Street.RoadEdge - 0.5, RunaboutSeconds)
        .Following(Traffic.IceCreamVan, -Street.RoadEdge + 0.5, VanSeconds)
        .Returning()
        .Start(Sky.HotAirBalloon, Entrance.At(-12.4, 8.45, Depths.Balloons))
        .Spawner("DaySky", keeps: 3, Sky.HotAirBalloon)
        .Spawner("Promenade", keeps: 6, InLanes(Strollers))
        .Spawner("Playground", keeps: 5, InLanes(Children))
        .Spawner("Road", keeps: 3, InLanes(HailedCars))
        .Spawner("NightSky", keeps: 10, Sky.NightStar)
        .Spawner("NightStreet", keeps: 6, [.. Toys.Vehicles.Select(vehicle => vehicle.Spawned(weight: 2)), StreetCat]);

    public static SceneObject[] DayAreas() =>
    [
        Band("DaySky", 6, 14, Depths.SkyTaps), Band("Promenade", -5.9, -2.7), Band("Playground", -7.9, -5.9),
        Band("Road", -10.2, -7.9),
    ];

    public static SceneObject[] NightAreas() =>
    [
        Band("NightSky", 6, 14, Depths.SkyTaps), Band("NightStreet", -10.2, -2.7),
    ];

    private static SceneObject Band(string name, double bottom, double top, double z = Depths.StreetTaps) =>
        SpawnArea(name, Area(-18, bottom, 18, top), z).OnLayer(LayerName.Layer1);

    private static Play.AppearanceObject[] InLanes((Role Role, double Lane)[] walkers) =>
        [.. walkers.Select(walker => walker.Role.Spawned(fixedAt: Point(0, walker.Lane, 0)))];

    private static PlayRules Starting(this PlayRules rules, Role role, double x) => rules.Start(role, InLane(role, x));

    private static PlayRules Starting(this PlayRules rules, (Role Role, double X)[] walkers) =>
        walkers.Aggregate(rules, (written, walker) => written.Starting(walker.Role, walker.X));

    /// <summary>
    /// Each car that comes sends the next of its kind after it, from out of sight at the edge it drives away from. One that
    /// drives off lets the count start again. Two more counts keep the road busy after a car has been held up by taps, or
    /// swept away by a switch between day and night before it could drive off.
    /// </summary>
    private static PlayRules Following(this PlayRules rules, Role car, double fromX, double seconds)
    {
        const int Counts = 3;
        var entrance = InLane(car, fromX).After(seconds);
        return Enumerable.Range(1, Counts).Aggregate(rules, (written, count) => written.Count(count, [car], car, entrance));
    }

    /// <summary>
    /// Each passer-by who goes out of sight comes back at an edge, as someone new, and the count of cars since one of that name
    /// last left starts again. So the cars bring back only whoever has not been seen leaving for longer than a walk across the
    /// street and back to an edge takes: everyone, once a switch between day and night has sent them home. Two later counts
    /// bring one back again if the one they brought was sent home before it could leave.
    /// </summary>
    private static PlayRules Returning(this PlayRules rules)
    {
        const int Tries = 3;
        Role[] cars = [.. Cars.Select(car => car.Role)];
        foreach (var (walker, index) in Regulars.Select((walker, index) => (walker.Role, index)))
        {
            var (delay, side) = (index * SecondsBetweenReturns, index % 2 == 0 ? -1 : 1);
            var (count, entrance) = (CarsBeforeReturn(walker, delay), InLane(walker, side * Street.OutOfSight).After(delay));
            for (var turn = 1; turn <= Tries; turn++)
            {
                rules = rules.Count(count * turn, cars, walker, entrance);
            }
        }

        return rules;
    }

    /// <summary>
    /// Cars enough for the wait before one comes back and the longest way from an edge to an edge, with time to spare for a stop
    /// or two on the way.
    /// </summary>
    private static int CarsBeforeReturn(Role walker, double delay)
    {
        const double Leeway = 1.6;
        var pace = Math.Abs(walker.Template.Require<WalkerBase>().defaultVelocity.X);
        var secondsBetweenCars = 1 / (1 / RunaboutSeconds + 1 / VanSeconds);
        return (int)Math.Ceiling((delay + Leeway * 2 * Street.Edge / pace) / secondsBetweenCars);
    }

    private static (Role Role, double Lane)[] Passing((Role Role, double Lane)[] walkers) =>
    [
        .. walkers.Select((walker, index) => (walker.Role.With(new Instance.Replace
        {
            ratioReplace = 1,
            replaceTemplateName = walker.Role.Name,
            position = Point(0, walker.Lane, 0),
            positionType = index % 2 == 0 ? Instance.Replace.PositionType.ScreenLeft : Instance.Replace.PositionType.ScreenRight,
        }), walker.Lane)),
    ];

    private static Entrance InLane(Role role, double x)
    {
        var lane = Everyone.Single(walker => walker.Role == role).Lane;
        return Entrance.At(x, lane, Street.Depth + lane);
    }
}
