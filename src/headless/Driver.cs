using System.Runtime.CompilerServices;

namespace Vanelda.Headless;

/// <summary>Runs the real book without a window, on a hand-turned clock. Nothing is drawn until a picture is asked for.</summary>
public partial class Driver : IDisposable
{
    private readonly Launch launch;
    private readonly Runtime runtime;
    private readonly FrameClock clock = new();
    private readonly string? ownFolder;
    private readonly List<LogEntry> log = [];
    private readonly List<string> expectedErrors = [], errors = [], sounds = [];
    private int errorsThrown;

    public Driver(Launch launch)
    {
        this.launch = launch;
        ownFolder = launch.DataFolder is null ? Directory.CreateTempSubdirectory("vanelda-").FullName : null;
        Recording = launch.RecordsSound ? new SoundRecording() : null;
        runtime = new Runtime(launch.Adjust(new Host
        {
            Screen = launch.Screen,
            Seed = launch.Seed,
            DataFolder = launch.DataFolder ?? ownFolder!,
            BuiltInFolder = launch.Site.BuiltIn,
            ContentServer = launch.Site.Server,
            Clock = clock,
            Log = Note,
            RunsBackgroundInline = true,
            DecodesLate = true,
            FilmsOptional = true,
        }));
        runtime.Audio.Played += clip => sounds.Add(clip.Name);
        try
        {
            if (launch.Language is { } language) runtime.Preferences.SetString(Prefs.LanguagePrefsKey, language);
            launch.Begin(runtime);
            if (launch.Theme is { } theme) Enter(theme);
        }
        catch
        {
            Close();
            throw;
        }
    }

    public event Action? FrameBeginning;

    public event Action? FrameEnded;

    /// <summary>The run, made this thread's current one, so that the book's static classes answer for it.</summary>
    public Runtime Runtime
    {
        get
        {
            runtime.MakeCurrent();
            return runtime;
        }
    }

    public IReadOnlyList<LogEntry> Logged => log;

    /// <summary>The logged errors that were not expected.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>The name of every clip that was started, in order. Clear it to hear only what follows.</summary>
    public List<string> Sounds => sounds;

    /// <summary>The mixed sound, if the launch asked for it.</summary>
    public SoundRecording? Recording { get; }

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        FrameBeginning?.Invoke();

        // A real server answers in real time, so the clock must not race past its time-outs.
        SpinWait.SpinUntil(() => !runtime.Web.IsBusy, TimeSpan.FromSeconds(Runtime.FrameTime));
        clock.Advance();
        runtime.Tick();
        Recording?.TakeFrame(runtime.Audio);
        FrameEnded?.Invoke();
        StopAtError();
    }

    public void Wait(double seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--) Step();
    }

    /// <summary>Runs until the condition holds, and throws if it does not within the limit, in seconds.</summary>
    public void WaitUntil(Func<bool> condition, double limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Happens(condition, limit))
            throw new DriverException(string.Join(" ", [$"Waited {limit} s in vain for {what}.", .. errors.Take(3)]));
    }

    /// <summary>Runs until the condition holds or the seconds are up, and says whether it held.</summary>
    public bool Happens(Func<bool> condition, double within)
    {
        runtime.MakeCurrent();
        for (var frames = FramesIn(within); !condition(); frames--)
        {
            if (frames == 0) return false;
            Step();
        }

        return true;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Close();
        StopAtError();
    }

    internal static int FramesIn(double seconds) => (int)Math.Round(seconds * Runtime.FramesPerSecond);

    private void Close()
    {
        runtime.Dispose();
        if (ownFolder is not null) Directory.Delete(ownFolder, recursive: true);
    }

    private void Note(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.Level == LogLevel.Error && !expectedErrors.Any(entry.Message.Contains)) errors.Add(entry.Message);
        }
    }

    private void StopAtError()
    {
        if (!launch.StopsAtError || errorsThrown == errors.Count) return;

        var fresh = errors[errorsThrown..];
        errorsThrown = errors.Count;
        throw new DriverException($"The book logged an error at {runtime.Time:0.00} s: {string.Join("\n", fresh.Distinct())}");
    }
}
