namespace Vanelda.Lakeside;

/// <summary>An animal that wanders the meadow and acts when tapped. After a fall it runs off the page and wanders back.</summary>
public abstract class WalkerController : LakesideController
{
    /// <summary>Below this height the lake is in the way of a run to the left.</summary>
    private const double TurnBackHeight = 1.23;
    private const float Overshoot = 2f / 3, SecondsPerUnit = 0.5f;

    private string tapAnimationName = "";

    protected enum Move { WalkOn, Stand, Hurry, Fall }

    protected virtual string IdleAnimation => "walk";

    protected virtual string RunOffAnimation => "run";

    /// <summary>What goes with one of its tap animations.</summary>
    protected abstract (Move Move, string? Sound) ReactionTo(string animation);

    protected override void TappedHandler(Tap tap)
    {
        if (!TryBeginReaction())
        {
            return;
        }

        tapAnimationName = tapAnimationNames.GetAtRandom();
        var (move, sound) = ReactionTo(tapAnimationName);
        PlaySe(TapSound);
        PlaySe(sound);
        if (move == Move.Hurry)
        {
            SpeedUp();
        }
        else if (move != Move.WalkOn)
        {
            PauseMover();
        }

        PlayOnce(tapAnimationName, OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation()
    {
        if (ReactionTo(tapAnimationName).Move == Move.Fall)
        {
            RunOff();
        }
        else
        {
            Resume(IdleAnimation);
        }
    }

    private void RunOff()
    {
        skeletonAnimation.Loop(RunOffAnimation);
        var mover = animateController.animateRandom!;
        if (mover.vx < 0 && Position.Y < TurnBackHeight)
        {
            Transform.LocalEulerAngles = Vector3.Zero;
            mover.vx = -mover.vx;
        }

        var beyond = Overshoot * skeletonAnimation.Bounds.Size.X / 2;
        var target = mover.vx < 0 ? playManager.screenLeft - beyond : playManager.screenRight + beyond;
        SceneObject.MoveX(target, Math.Abs(target - Position.X) * SecondsPerUnit).Then(() =>
        {
            animateController.SyncPosition();
            Resume(IdleAnimation);
        });
    }
}
