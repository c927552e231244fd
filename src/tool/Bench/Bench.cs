/*
 * Measures one subject, which is the carousel, a theme or the tour, and prints one JSON line.
 * Measure hooks BeginFrame and EndFrame to the driver's frame events, so whatever drives the book,
 * be it a drag, a wait or the toddler, is paced, shown and timed without knowing of it. Three
 * fields steer these handlers: hurrying switches them off, measuring makes them record, and
 * framesDue says how many logic frames share one drawing. The carousel and the themes first get
 * ready, then call StartMeasuring and play on; the tour only reads memory and never measures
 * frames.
 */
using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;
using Vanelda.Desktop;
using Vanelda.Headless;

namespace Vanelda.Tool;

/// <summary>Drives the book in a real window and in real time, and times every frame.</summary>
internal sealed class Bench
{
    public const string Carousel = "carousel", Tour = "tour";
    private const int TourRounds = 5;
    private const double TourPlaySeconds = 20;
    private const double FillSeconds = 60;
    private const double MeasuredSeconds = 20;
    private const int BareFrames = 60;

    private readonly BookWindow window;
    private readonly Driver driver;
    private readonly WindowEvents events;
    private readonly FramePacer pacer = new();
    /// <summary>
    /// Pacing and frame times both read this one clock, so their instants can be compared.
    /// </summary>
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<double> logicTimes = [], frameTimes = [];
    private TimeSpan frameStart;
    private bool hurrying;
    private bool measuring;
    private TapAnswers? answers;
    /// <summary>
    /// Logic frames left until the next drawing, the current one included. With 3 due, the first
    /// two frames end without a picture, the third is shown, and the next BeginFrame counts down to
    /// 0 and paces again.
    /// </summary>
    private int framesDue;

    private Bench(BookWindow window, Driver driver)
    {
        (this.window, this.driver, events) = (window, driver, new WindowEvents(window, driver.Runtime));
        driver.FrameBeginning += BeginFrame;
        driver.FrameEnded += EndFrame;
    }

    public static int Measure(Launch launch, string subject)
    {
        using var window = new BookWindow(launch.Screen);
        using var driver = new Driver(launch with
        {
            Adjust = host => host with { RunsBackgroundInline = false, DecodesLate = false },
        });
        using var speaker = new Speaker(driver.Runtime.Audio);
        var bench = new Bench(window, driver);
        if (subject == Tour)
        {
            // ToList plays the rounds one after the other here, before anything is printed.
            var rounds = Enumerable.Range(1, TourRounds).Select(bench.VisitEveryTheme).ToList();
            Console.WriteLine(JsonSerializer.Serialize(new { theme = subject, afterEachRoundMiB = rounds }));
            return 0;
        }

        var openMs = subject == Carousel ? bench.BrowseCarousel() : bench.PlayTheme(subject);
        // Declared after the driver and so disposed before it, which lets the answers unsubscribe
        // while the runtime is still there.
        using var answers = bench.answers;

        // Taken before the bare frames, whose full-screen picture belongs to the bench and not to the book.
        var peakMiB = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            theme = subject,
            openMs = Math.Round(openMs),
            logicP99Ms = Percentile(bench.logicTimes, 99),
            frameMedianMs = Percentile(bench.frameTimes, 50),
            frameP99Ms = Percentile(bench.frameTimes, 99),
            bareFrameMs = Percentile(bench.TimeBareFrames(), 50),
            peakMiB,
            tapAnswers = answers?.Report(),
        }));
        return 0;
    }

    /// <summary>
    /// Needs at least one time and a percent below 100. Of 200 times, the 99th percentile is the
    /// one at index 198, the second slowest.
    /// </summary>
    private static double Percentile(List<double> times, int percent) =>
        Math.Round(times.Order().ElementAt(times.Count * percent / 100), 2);

    /// <returns>The time from the start of the process until the carousel takes taps.</returns>
    private double BrowseCarousel()
    {
        driver.WaitForCarousel();
        // Counts from the start of the process, so the start of .NET and the opening of the window
        // are part of it. That makes sense only in a process that measures nothing before.
        var openMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        StartMeasuring();
        // The end is checked in the book's time and only between rounds of a drag and a wait, so
        // the last round may run past it.
        for (var end = driver.Runtime.Time + MeasuredSeconds; driver.Runtime.Time < end; driver.Wait(1))
            driver.Drag(new Vector2(0.8f, 0.5f), new Vector2(0.2f, 0.5f));
        return openMs;
    }

    /// <returns>The time from the tap on the card until the theme runs.</returns>
    private double PlayTheme(string theme)
    {
        driver.WaitForCarousel();
        // The clock is read before Choose, so the tap itself counts. The later wait for IsPlaying
        // is left out of the opening time.
        var tapped = clock.Elapsed;
        driver.Choose(theme);
        driver.WaitUntil(() => driver.ThemeScene is { Held: false });
        var openMs = (clock.Elapsed - tapped).TotalMilliseconds;
        driver.WaitUntil(() => driver.IsPlaying);

        // A page is at its fullest after a while of play, which need not be watched.
        var toddler = new Toddler(driver, seed: 1);
        Hurry(() => toddler.Play(FillSeconds));
        StartMeasuring();
        toddler.Play(MeasuredSeconds);
        return openMs;
    }

    /// <returns>The memory in use once it is back at the carousel, in MiB.</returns>
    private long VisitEveryTheme(int round)
    {
        driver.WaitForCarousel();
        foreach (var theme in Contents.Load().themes)
        {
            // Each theme in a round gets a toddler with the same seed, the round's number, so
            // rounds differ from each other while a later run repeats them.
            driver.Enter(theme.sceneName);
            Hurry(() => new Toddler(driver, seed: round).Play(TourPlaySeconds));
            driver.Leave();
        }

        driver.Wait(1);
        return Environment.WorkingSet >> 20;
    }

    /// <summary>
    /// While the flag is set the frame handlers return at once: nothing sleeps, is shown or is
    /// timed, and window events are not polled.
    /// </summary>
    private void Hurry(Action play)
    {
        hurrying = true;
        play();
        hurrying = false;
    }

    /// <summary>
    /// With framesDue at 0 the next BeginFrame starts a new drawn frame. The pacer restarts because
    /// the time since its last frame, such as a hurried stretch, would otherwise count as frames
    /// owed. Taps fired before this point are not counted, since the answers subscribe only now.
    /// </summary>
    private void StartMeasuring()
    {
        (measuring, framesDue, answers) = (true, 0, new TapAnswers(driver.Runtime));
        pacer.Restart(clock.Elapsed);
    }

    private void BeginFrame()
    {
        if (hurrying || --framesDue > 0) return;
        pacer.SleepUntilNext(clock.Elapsed);

        // On the way in it drops drawings to catch up, as the app does; once measuring, it draws every frame.
        framesDue = Math.Min(pacer.TakeDue(clock.Elapsed), measuring ? 1 : FramePacer.MostFramesAtOnce);
        events.Poll();
        if (events.IsClosed) throw new CommandException("The window was closed.");
        frameStart = clock.Elapsed;
    }

    private void EndFrame()
    {
        if (hurrying || framesDue > 1) return;
        // The logic time starts after the sleep and the polling and ends before the drawing; the
        // frame time below has the same start but includes Show.
        var logic = clock.Elapsed - frameStart;
        window.Show(driver.Runtime.Draw);
        if (!measuring) return;
        logicTimes.Add(logic.TotalMilliseconds);
        frameTimes.Add((clock.Elapsed - frameStart).TotalMilliseconds);
        answers?.EndFrame();
    }

    /// <summary>
    /// Gives a floor to compare the book's frames with: one ready picture drawn over the whole
    /// window. The driver does not advance here, so BeginFrame is called by hand for the pacing and
    /// for frameStart, and the times go to a list of their own.
    /// </summary>
    private List<double> TimeBareFrames()
    {
        var size = new SKSizeI(window.Screen.Width, window.Screen.Height);
        using var picture = Pictures.Paint(size, canvas => canvas.Clear(SKColors.Wheat));
        var times = new List<double>();
        while (times.Count < BareFrames)
        {
            BeginFrame();
            window.Show(canvas => canvas.DrawImage(picture, 0, 0, Atlas.Sampling));
            times.Add((clock.Elapsed - frameStart).TotalMilliseconds);
        }

        return times;
    }
}
