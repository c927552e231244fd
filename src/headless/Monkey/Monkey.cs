namespace Vanelda.Headless;

/// <summary>Lets a toddler loose and reports what broke.</summary>
public sealed class Monkey
{
    private const int Quarters = 4;
    private const int FramesBetweenCounts = 10;

    private readonly Driver driver;
    private readonly int seed;
    private readonly HashSet<string> played = [];
    private int peakObjects;

    /// <summary>Make it before a theme is entered, so that it sees the animations with which the page opens.</summary>
    public Monkey(Driver driver, int seed)
    {
        (this.driver, this.seed) = (driver, seed);
        driver.Runtime.Activity.AnimationSet += (skeleton, animation) => played.Add($"{skeleton.Rig?.Name}/{animation}");
        driver.FrameEnded += () =>
        {
            if (driver.Runtime.Frame % FramesBetweenCounts == 0) peakObjects = Math.Max(peakObjects, driver.CountObjects());
        };
    }

    /// <summary>Plays in a theme, lets it settle and looks for what is stuck.</summary>
    /// <param name="rightlyStill">Names of objects that need not answer, nor anything below them.</param>
    /// <param name="animations">Every "rig/animation" that the theme has.</param>
    public MonkeyReport PlayTheme(string theme, double minutes, IEnumerable<string> rightlyStill, IEnumerable<string> animations)
    {
        driver.Enter(theme);
        var toddler = new Toddler(driver, seed);
        var peaks = InQuarters(minutes, toddler.Play);
        var excused = rightlyStill.ToHashSet();
        var stuck = new StuckCheck(driver).FindStuck().Where(o => !IsWithin(o, excused)).Select(o => o.Name);
        return Report(toddler, stuck, peaks, animations.Except(played));
    }

    /// <summary>Roams the whole book. Between the toddler's turns a parent must always find the way back to the carousel.</summary>
    public MonkeyReport Roam(double minutes)
    {
        var toddler = new Toddler(driver, seed) { TouchesWidgets = true };
        var random = new Random(seed);
        var parent = new Parent(driver, random);
        var deadEnds = new List<string>();
        var peaks = InQuarters(minutes, seconds =>
        {
            for (var end = driver.Runtime.Time + seconds; driver.Runtime.Time < end && deadEnds.Count == 0;)
            {
                toddler.Play(random.Next(1, 20));
                if (!parent.FindsWayHome()) deadEnds.Add(string.Join('+', driver.Runtime.Scenes.Loaded));
                else parent.Browse();
            }
        });
        return Report(toddler, deadEnds, peaks, unplayed: []);
    }

    private static bool IsWithin(SceneObject? o, HashSet<string> names) =>
        o is not null && (names.Contains(o.Name) || IsWithin(o.Parent, names));

    private List<int> InQuarters(double minutes, Action<double> play) =>
    [
        .. Enumerable.Range(0, Quarters).Select(_ =>
        {
            peakObjects = driver.CountObjects();
            play(minutes * 60 / Quarters);
            return peakObjects;
        }),
    ];

    private MonkeyReport Report(Toddler toddler, IEnumerable<string> stuck, List<int> peaks, IEnumerable<string> unplayed) =>
        new(toddler.Taps, driver.Errors.Count, [.. stuck.Distinct().Order()], peaks.Max(), [.. unplayed.Order()])
        {
            PeaksByQuarter = peaks,
        };
}
