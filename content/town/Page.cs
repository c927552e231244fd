/*
 * Assembles the town's whole scene and wires up the manager that switches it between day and
 * night. Objects first makes the sun's controller, then lists every root, with day and night each
 * under a group of its own. Manager then searches the flattened trees of those roots by name and
 * by component, so it can run only once they are all built. It is put at the head of the result
 * and is not part of the list it searches.
 */
using Vanelda.Town;

namespace Vanelda.Content.Town;

/// <summary>The town's page: where everything stands, and what changes between day and night.</summary>
public static class Page
{
    public static readonly Picture[] DayBackdrop = Backdrop("day", null), NightBackdrop = Backdrop("night", Acts.Midnight);
    public static readonly Picture DayVeil = Veil("day"), NightVeil = Veil("night");
    public static readonly Picture[] DaySparkles = [Sparkle("heart"), Sparkle("flower")];
    public static readonly Picture[] NightSparkles = [Sparkle("star"), Sparkle("twinkle")];

    public static IEnumerable<SceneObject> Objects()
    {
        // Made before the roots because the sun's actor and the clock tower share this one
        // controller. Its two veils start wholly faded, and must be listed among the roots as
        // well, since holding them here does not put them in the scene.
        var sun = new SunMoonController
        {
            changeSunAudioClip = Sounds.Dusk,
            changeMoonAudioClip = Sounds.Dawn,
            defaultTapAudioClip = Sounds.Tap,
            dayEffectObject = Scenery(DayVeil, Depths.Veil).Faded(0),
            nightEffectObject = Scenery(NightVeil, Depths.Veil).Faded(0),
        };
        SceneObject[] roots =
        [
            .. Fixtures.Switching(("DaySparkles", DaySparkles), ("NightSparkles", NightSparkles)),
            new SceneObject("Layers", Street.Layers()),
            .. Street.Edges(),
            Period("Day", DayBackdrop, [.. TownRules.DayAreas(), Square.FeedingPigeons()]),
            Period("Night", NightBackdrop, [.. TownRules.NightAreas(), Square.ForagingHedgehog()]).Inactive(),
            Actor("Sun", Sky.Sun).At(-6.8, 8.15, Depths.Sun).Tappable().With(sun), sun.dayEffectObject, sun.nightEffectObject,
            Sky.DriftingCloud(-3.2, 8.9, 0.1), Sky.DriftingCloud(4.6, 8.7, 0.04), Sky.DriftingCloud(-2, 10.65, 0.26),
            Sky.DriftingCloud(11, 10.62, 0.18),
            Hills.TreeAt(-16.9, 5.3), Hills.HouseAt(-14.6, 6.1), Hills.TreeAt(-12.7, 6), Hills.HouseAt(-10.7, 5.8),
            Hills.HouseAt(-2.6, 5.6),
            Hills.SkywayAt(6.1, 7.1), Hills.HouseAt(10.6, 5.7), Hills.TreeAt(12.3, 5.9), Hills.WindmillAt(14.6, 6.1),
            Hills.TreeAt(16.9, 5.8), Hills.Viaduct(),
            Bakery.Build(-15.1), ClothingStore.Build(-9.7), .. FlowerShop.Build(-4.3), ClockTower.Build(sun),
            .. CakeShop.Build(4.3), .. Cafe.Build(9.7), .. ToyStore.Build(15.1),
            .. Square.Furniture(), .. Fair.Build(), .. Traffic.Build(), Townsfolk.PostmanOnHisRound(),
        ];
        return [new SceneObject("DayNightManager", Manager([.. roots.SelectMany(root => root.Tree())])), .. roots];
    }

    private static DayNightManager Manager(List<SceneObject> all)
    {
        // Single throws when a name is missing or occurs twice, so renaming or duplicating one of
        // the objects named below stops the scene from being built.
        SceneObject Named(string name) => all.Single(o => o.Name == name);
        Skeleton[] walkers = [.. new[] { "Bus", "Postman", "YoungMan", "Locomotive" }
            .Select(name => Named(name).Require<Skeleton>())];
        // Whatever has a day-and-night behaviour counts, save varied scenery and the table. Each
        // one kept must also carry a Skeleton, as Require is called on it below.
        var relit = all.Where(o => o.Get<DayNightBase>() is not (null or VariedScenery or TableController));
        return new()
        {
            toyManager = Named("ToyManager").Require<ToyManager>(),
            skeltonAnimations = [.. relit.Select(o => o.Require<Skeleton>())],
            dayResetSkeltonAnimations = walkers,
            nightResetSkeltonAnimations = walkers,
            dayObjects = [Named("Day"), Named("Table")],
            nightObjects = [Named("Night"), Named("NightTable"), Named("ToyDoor")],
            tableObject = Named("Table"),
            dayTouchEffect = Named("DaySparkles"),
            nightTouchEffect = Named("NightSparkles").Inactive(),
        };
    }

    /// <summary>
    /// Pictures and depths are paired by position, so Backdrop must keep the order sky, hills,
    /// square, hedges. Zip stops at the shorter list: a fifth picture without a fifth depth would
    /// be dropped without an error.
    /// </summary>
    private static SceneObject Period(string name, Picture[] backdrop, SceneObject[] areas) =>
        Group(name, backdrop.Zip([Depths.Sky, Depths.Hills, Depths.Square, Depths.Hedges], Scenery)).Holding(areas);

    /// <summary>
    /// By day the wash is null, so the square gets neither skin nor wash; at night it gets both.
    /// The sky takes a skin in either period and no wash.
    /// </summary>
    private static Picture[] Backdrop(string period, Wash? wash) =>
    [
        new($"sky-{period}") { File = "sky", Skin = period },
        new($"hills-{period}") { File = "hills", Wash = wash },
        new($"square-{period}") { File = "square", Skin = wash == null ? null : period, Wash = wash },
        new($"hedges-{period}") { File = "hedges", Wash = wash },
    ];

    private static Picture Veil(string period) => new($"veil-{period}") { File = "veil", Skin = period, Density = 0.5f };

    private static Picture Sparkle(string part) => new($"sparkle-{part}") { File = "sparkles", Part = part };
}
