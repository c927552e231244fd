namespace Vanelda.Engine;

/// <summary>A method that pauses by yielding <see cref="Wait"/>s. It ends early when its owner is destroyed.</summary>
public sealed class Routine : Operation
{
    private readonly SceneObject? owner;
    private readonly IEnumerator<Wait> steps;

    private Routine(SceneObject? owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    /// <summary>Runs the steps up to their first real wait. Without an owner they last as long as the run.</summary>
    public static Routine Start(IEnumerable<Wait> steps, SceneObject? owner = null)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(first: true);
        if (!routine.IsDone) Runtime.Current.Routines.Add(routine);

        return routine;
    }

    public void Stop() => Abandon();

    internal void Resume(bool first = false)
    {
        try
        {
            for (; Lives() && (first || steps.Current.IsOver); first = false)
            {
                if (!steps.MoveNext()) Complete();
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            Fail(exception.Message);
        }
    }

    private bool Lives()
    {
        if (owner is { IsDestroyed: true }) Stop();

        return !IsDone;
    }
}
