namespace Vanelda.Engine;

/// <summary>Calls components at their moments of the frame: start, physics step, update, destruction.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> unstarted = [];
    private readonly Queue<Action> doomed = [];

    public Roster<Component> Steppers { get; } = new();

    public Roster<Component> Updaters { get; } = new();

    public void QueueStart(Component component) => unstarted.Add(component);

    public void QueueDestruction(Action destroy) => doomed.Enqueue(destroy);

    public void Step()
    {
        StartPending();
        Steppers.ForEach(static component => component.RunStep());

        // What a step callback spawned may get its first contact event in this very step.
        StartPending();
    }

    public void Update()
    {
        StartPending();
        Updaters.ForEach(static component => component.RunUpdate());
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var destroy)) destroy();
    }

    private void StartPending()
    {
        // A start may spawn or wake others, who then start in the next round.
        while (unstarted.Exists(IsDue))
        {
            var round = unstarted.Where(IsDue).OrderBy(component => component.StartOrder).ToList();
            unstarted.RemoveAll(IsDue);
            round.ForEach(static component => component.RunStart());
        }

        static bool IsDue(Component component) => component.SceneObject.IsDestroyed || !component.Scene.Held;
    }
}
