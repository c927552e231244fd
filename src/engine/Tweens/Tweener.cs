namespace Vanelda.Engine;

/// <summary>Advances every tween and timer of a run, oldest first.</summary>
public sealed class Tweener
{
    private readonly Roster<Tween> tweens = new();
    private int lastId;

    /// <summary>How many tweens and timers are under way.</summary>
    public int Count => tweens.Members.Count(tween => tween.IsRunning && !tween.Owner.IsDestroyed);

    /// <summary>Harmless if that tween has ended.</summary>
    public void Cancel(int id) => tweens.Members.FirstOrDefault(tween => tween.Id == id)?.Cancel();

    internal int Add(Tween tween)
    {
        tweens.Add(tween);
        return ++lastId;
    }

    internal List<Tween> Of(SceneObject owner) => [.. tweens.Members.Where(t => t.Owner == owner && t.IsRunning && !t.IsTimer)];

    /// <summary>Takes a beginning tween's channels from the object's older tweens, which still run to their completions.</summary>
    internal void Claim(Tween newest)
    {
        if (newest.Channels != Channels.None)
        {
            foreach (var other in Of(newest.Owner).Where(other => other != newest && other.HasBegun))
            {
                other.Channels &= ~newest.Channels;
            }
        }
    }

    internal void Advance()
    {
        tweens.ForEach(tween => tween.Advance(this));
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
