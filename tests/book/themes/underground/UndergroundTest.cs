using Vanelda.Underground;

namespace Vanelda.Tests;

/// <summary>The burrow's page, with a child's patience for animals that pass behind one another.</summary>
public abstract class UndergroundTest() : ThemeTest("underground")
{
    protected const double Patience = 240;

    protected static string? Playing(Component actor) => actor.Require<Skeleton>().AnimationName();

    /// <summary>Waits until it walks in plain view, on the given layer if one is named, and taps it.</summary>
    protected void TapInPassing(Component walker, int? layer = null)
    {
        WaitUntil(() => (layer ?? walker.SceneObject.Layer) == walker.SceneObject.Layer && !walker.Require<BurrowWalker>().isStop
            && Burrow.IsOnGround(walker.Require<Skeleton>()) && Math.Abs(walker.Transform.Position.X) < 11
            && InReach(walker), Patience);
        Sounds.Clear();
        Tap(walker);
    }

    protected bool InReach(Component target) => Runtime.Input.Taps.FindPoint(target.Require<TapGesture>()) != null;

    protected void TapWhenInReach(Component target)
    {
        WaitUntil(() => InReach(target), Patience);
        Tap(target);
    }

    protected SceneObject ShakeDown(string name)
    {
        for (var shakes = 0; shakes < 30 && FindAll(name).Count == 0; shakes++)
        {
            TapWorld(-8, 7);
        }

        return Find(name);
    }
}
