namespace Vanelda.Engine;

/// <summary>A change over time that belongs to an object. Its options are chained on right after starting it.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Tween, Action<float>?> begin;
    private Action<float>? write;
    private Action? completed;
    private Action? passed;
    private Ease ease;
    private Curve? curve;
    private double elapsed;
    private int passesLeft = 1;
    private bool swings;
    private bool backwards;

    /// <param name="begin">Reads the start values once the delay is over, and returns what writes the progress.</param>
    internal Tween(SceneObject owner, double duration, Channels channels, Func<Tween, Action<float>?> begin)
    {
        (Owner, this.duration, Channels, this.begin) = (owner, (float)Math.Max(duration, 0), channels, begin);
        Id = Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Never 0, so that 0 can stand for no tween.</summary>
    public int Id { get; }

    public bool IsRunning { get; private set; } = true;

    internal SceneObject Owner { get; }

    /// <summary>The channels that no newer tween has taken from it.</summary>
    internal Channels Channels { get; set; }

    internal bool IsTimer { get; init; }

    internal bool Paused { get; set; }

    internal bool HasBegun { get; private set; }

    public Tween Eased(Ease easing) => Set(ref ease, easing);

    /// <summary>Shapes the progress by a curve from time 0 to 1.</summary>
    public Tween Eased(Curve shape) => Set(ref curve, shape);

    public Tween Delayed(double seconds) => Set(ref elapsed, -seconds);

    /// <summary>Runs that many passes in all, or without end.</summary>
    public Tween Repeated(int passes = int.MaxValue) => Set(ref passesLeft, passes);

    /// <summary>Goes there and back that many times, or without end.</summary>
    public Tween PingPong(int trips = int.MaxValue / 2) => Set(ref swings, true).Repeated(2 * trips);

    /// <summary>After the last pass; never if it is cancelled or its object is destroyed.</summary>
    public Tween Then(Action action) => Set(ref completed, completed + action);

    public Tween AfterEachPass(Action action) => Set(ref passed, passed + action);

    public void Cancel() => IsRunning = false;

    internal void Advance(Tweener tweener)
    {
        IsRunning &= !Owner.IsDestroyed;
        if (!IsRunning || Paused) return;

        elapsed += 1.0 / Runtime.FramesPerSecond;
        if (elapsed < -Runtime.TimeTolerance) return;

        if (!HasBegun)
        {
            HasBegun = true;
            tweener.Claim(this);
            write = begin(this);
        }

        var over = elapsed >= duration - Runtime.TimeTolerance;
        var t = over ? 1 : (float)Math.Max(elapsed / duration, 0);
        t = backwards ? 1 - t : t;
        Guard.Raise(write, curve?.Evaluate(t) ?? ease.At(t));
        if (over && IsRunning) EndPass();
    }

    private void EndPass()
    {
        elapsed -= duration;
        backwards ^= swings;
        Guard.Run(passed);
        if (--passesLeft <= 0 && IsRunning)
        {
            IsRunning = false;
            Guard.Run(completed);
        }
    }

    private Tween Set<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}
