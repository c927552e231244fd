namespace Vanelda;

/// <summary>What the controllers of all themes share: their skeleton, their tap, the play manager and its sounds.</summary>
public abstract class Controller : Component
{
    private readonly List<(TapGesture Gesture, Action<Tap> Handler)> subscriptions = [];

    /// <summary>Set while a reaction runs that a tap must not interrupt.</summary>
    public bool wait;

    /// <summary>The object's own, unless the scene names another.</summary>
    public Skeleton skeletonAnimation { get => field ?? Get<Skeleton>()!; set; }

    /// <summary>The object's own, unless the scene names another. Without one the object takes no taps.</summary>
    public TapGesture? tapGesture { get => field ?? Get<TapGesture>(); set; }

    public PlayManager playManager =>
        field ??= PlayManager.Of(Scene) ?? throw new InvalidOperationException($"The scene of {Name} has no play manager.");

    /// <summary>The object's place in the world.</summary>
    protected Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    protected Animation.AnimateController animateController => Require<Animation.AnimateController>();

    protected static void PlaySe(AudioClip? clip) => SoundManager.PlayOneShot(clip);

    /// <summary>Plays the theme's sound of that key. No key plays nothing; an unknown one logs an error and goes on.</summary>
    protected void PlaySe(string? key) => PlaySe(string.IsNullOrEmpty(key) ? null : PlayManager.Of(Scene)?.Clip(key));

    /// <summary>Plays an animation once and goes on at the skeleton's next completion, whatever completes.</summary>
    /// <returns>The handler, which can be taken off the skeleton's completion event before its time.</returns>
    protected Action<TrackEntry> PlayOnce(string animation, Action then, int track = 0)
    {
        skeletonAnimation.Once(animation, track);
        return skeletonAnimation.OnNextCompletion(then);
    }

    /// <summary>The same, but goes on only when an animation of that very name completes.</summary>
    /// <inheritdoc cref="PlayOnce"/>
    protected Action<TrackEntry> PlayThrough(string animation, Action then, int track = 0)
    {
        skeletonAnimation.Once(animation, track);
        return skeletonAnimation.OnNextCompletion(then, animation);
    }

    /// <summary>Sets <see cref="wait"/>, and tells whether it was clear: a guarded tap begins with this.</summary>
    protected bool TryBeginReaction() => !wait && (wait = true);

    /// <summary>Leaves play with a shrink and fade; at once where there is no play manager.</summary>
    protected void Retire()
    {
        if (PlayManager.Of(Scene) is { } manager)
        {
            manager.RemoveDrawObject(SceneObject, isScale: true);
        }
        else
        {
            SceneObject.Destroy();
        }
    }

    /// <summary>Answers a tap on the object.</summary>
    protected virtual void TappedHandler(Tap tap) { }

    /// <summary>Answers a further gesture until the controller is disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen(TapGesture? gesture, Action<Tap> handler)
    {
        if (gesture != null)
        {
            gesture.Tapped += handler;
            subscriptions.Add((gesture, handler));
        }
    }

    protected override void OnEnable() => Listen(tapGesture, TappedHandler);

    protected override void OnDisable()
    {
        subscriptions.ForEach(subscription => subscription.Gesture.Tapped -= subscription.Handler);
        subscriptions.Clear();
    }
}
