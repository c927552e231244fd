namespace Vanelda.Engine;

/// <summary>One run of the engine. It owns every service and advances them a frame at a time.</summary>
public sealed partial class Runtime : IDisposable
{
    public const int FramesPerSecond = 30;
    public const int StepsPerFrame = 2;
    public const float FrameTime = 1f / FramesPerSecond;
    public const float StepTime = FrameTime / StepsPerFrame;

    /// <summary>Keeps rounding from making something that lasts whole frames end a frame late.</summary>
    internal const float TimeTolerance = 0.0005f;

    [ThreadStatic]
    private static Runtime? current;

    private readonly Dictionary<Type, object> services = [];

    public Runtime(Host host)
    {
        Host = host;
        Random = new(host.Seed);
        Scatter = new(~host.Seed);
        Background = new(host.RunsBackgroundInline);
        Scenes = new(this);
        Input = new(this) { Widgets = Ui.Pointers };
        MakeCurrent();
    }

    /// <summary>The run that this thread is working for.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No run is under way on this thread.");

    public Host Host { get; }

    public ScreenSize Screen => Host.Screen;

    public SceneManager Scenes { get; }

    public Input Input { get; }

    public UiSystem Ui { get; } = new();

    public Physics Physics { get; } = new();

    public Tweener Tweens { get; } = new();

    public Background Background { get; }

    public Activity Activity { get; } = new();

    /// <summary>The cameras that are switched on.</summary>
    public Roster<Camera> Cameras { get; } = new();

    /// <summary>The renderers that are switched on, in the order they came.</summary>
    public Roster<Renderer> Renderers { get; } = new();

    /// <summary>How many frames have begun.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of logic since the run began.</summary>
    public double Time => (double)Frame / FramesPerSecond;

    internal Random Random { get; }

    /// <summary>Random numbers for looks alone, kept apart so that redrawing a rig does not change a story.</summary>
    internal Random Scatter { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Roster<Routine> Routines { get; } = new();

    internal Roster<Skeleton> Skeletons { get; } = new();

    /// <summary>For a thread that turns between several runs. <see cref="Tick"/> does it by itself.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>This run's one instance of a service, made on first use and disposed with the run.</summary>
    public T Service<T>() where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var service)) services[typeof(T)] = service = new T();

        return (T)service;
    }

    /// <summary>Runs the logic of one frame.</summary>
    public void Tick()
    {
        MakeCurrent();
        Frame++;
        Audio.Advance(FrameTime);
        Background.Deliver();
        Input.Update();

        for (var step = 0; step < StepsPerFrame; step++)
        {
            Lifecycle.Step();
            Physics.Step(StepTime);
        }

        Lifecycle.Update();
        Routines.ForEach(static routine => routine.Resume());
        Routines.RemoveAll(static routine => routine.IsDone);
        Tweens.Advance();
        Skeletons.ForEach(static skeleton => skeleton.Advance());
        Lifecycle.DestroyDoomed();
        Ui.Arrange();
    }

    /// <summary>Tells every enabled component that the book went into the background, or came back.</summary>
    public void ReportPause(bool paused)
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>().ToList()) component.ReportPause(paused);
    }

    public void Dispose()
    {
        MakeCurrent();
        foreach (var scene in Scenes.Loaded.Reverse().ToList()) Scenes.Unload(scene);

        foreach (var service in services.Values.OfType<IDisposable>().ToList()) service.Dispose();

        current = null;
    }
}
