using System.Collections.Concurrent;
using System.Reflection;

namespace Vanelda.Engine;

/// <summary>One ability of a scene object. Its public settable members are what scenes and templates store.</summary>
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, (bool Steps, bool Updates)> Callbacks = new();

    private SceneObject? sceneObject;
    private bool enabled = true;
    private bool created;
    private bool started;

    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of its object.</summary>
    public string Name => SceneObject.Name;

    public Scene Scene => SceneObject.Scene ?? throw new InvalidOperationException($"{Name} is in no scene.");

    public Runtime Runtime => Scene.Runtime;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active object: true from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether its object is in a scene, as opposed to being a template or still under construction.</summary>
    public bool IsInScene => sceneObject?.Scene != null;

    internal bool IsDestroyed { get; private set; }

    /// <summary>Among components that start together, the lower goes first.</summary>
    protected internal virtual int StartOrder => 0;

    /// <summary>Another component of the same object, if there is one.</summary>
    public T? Get<T>() where T : class => sceneObject?.Get<T>();

    /// <summary>Another component of the same object, which must be there.</summary>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Takes this component off its object at the end of the frame. The object stays.</summary>
    public void DestroyComponent() => Runtime.Lifecycle.QueueDestruction(() =>
    {
        Enabled = false;
        RunDestroy();
        SceneObject.Detach(this);
    });

    /// <summary>Runs a routine for as long as the object lives.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(steps, SceneObject);

    /// <summary>A timer that ends with the object. Cancelling or pausing the object's tweens leaves it running.</summary>
    public Tween After(double seconds, Action action) => SceneObject.After(seconds, action);

    public override string ToString() => $"{GetType().Name} of {sceneObject?.Name}";

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or update, after the creator has placed and configured the object.</summary>
    protected virtual void Start() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>Once a frame.</summary>
    protected virtual void Update() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }

    /// <summary>Once, if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner) =>
        sceneObject = sceneObject == null ? owner : throw new InvalidOperationException($"{this} cannot also be on {owner.Name}.");

    /// <summary>Runs whichever callbacks bring the component in line with its object.</summary>
    internal void Refresh()
    {
        if (sceneObject == null || IsDestroyed) return;

        if (sceneObject.IsActive && !created)
        {
            created = true;
            Guard.Run(this, static c => c.OnCreate());
        }

        var shouldRun = enabled && sceneObject.IsActive;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            Enrol(Runtime.Lifecycle);
            Guard.Run(this, shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
        }
    }

    internal void RunStart()
    {
        if (IsRunning && !started)
        {
            started = true;
            Guard.Run(this, static c => c.Start());
        }
    }

    internal void RunStep()
    {
        if (IsRunning && started) FixedUpdate();
    }

    internal void RunUpdate()
    {
        if (IsRunning && started) Update();
    }

    internal void ReportPause(bool paused)
    {
        if (IsRunning) Guard.Run(paused, OnPause);
    }

    internal void RunDestroy()
    {
        if (created && !IsDestroyed) Guard.Run(this, static c => c.OnDestroy());

        IsDestroyed = true;
    }

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    private void Enrol(Lifecycle lifecycle)
    {
        var (steps, updates) =
            Callbacks.GetOrAdd(GetType(), static t => (Overrides(t, nameof(FixedUpdate)), Overrides(t, nameof(Update))));
        if (steps) lifecycle.Steppers.Set(this, IsRunning);

        if (updates) lifecycle.Updaters.Set(this, IsRunning);

        if (IsRunning && !started) lifecycle.QueueStart(this);
    }
}
