namespace Vanelda.Town;

/// <summary>Someone who walks or drives along the town's street.</summary>
public abstract class WalkerBase : LaneWalker
{
    private const float RunFactor = 4;
    private const double MillisecondsPerSecond = 1000;

    private Tween? rest;

    protected DayNightManager dayNightManager => field ??= DayNightManager.SharedInstance;

    protected PositionToDepth positionToDepth => Require<PositionToDepth>();

    /// <summary>Whether it tosses a coin for its direction, or keeps the one that the scene gives it.</summary>
    protected virtual bool StartsEitherWay => true;

    protected sealed override void Start()
    {
        if (StartsEitherWay)
        {
            SetOffEitherWay();
        }
        else
        {
            SetOff();
        }

        Initialize();
    }

    protected virtual void Initialize() { }

    /// <summary>Walks on after a reaction.</summary>
    protected virtual void OnCompleteTapAnimation()
    {
        RestartWalking();
        EndReaction();
    }

    /// <summary>Sounds the tap, and tells whether the walker was free; it is busy from then on.</summary>
    protected bool AcceptTap()
    {
        PlaySe(defaultTapAudioClip);
        return TryBeginReaction();
    }

    /// <summary>Stands still for the tap animation.</summary>
    protected void StopAndReact(AudioClip? clip)
    {
        StopWalking();
        PlaySe(clip);
        skeletonAnimation.Once(tapAnimationName).Then(OnCompleteTapAnimation);
    }

    protected void EndReaction()
    {
        wait = false;
        skeletonAnimation.Loop(waitAnimationName);
    }

    protected void SpeedUp() => defaultVelocity *= RunFactor;

    protected void SlowDown() => defaultVelocity /= RunFactor;

    /// <summary>Stands still, ready to set off in one direction.</summary>
    protected void StandReady(bool right)
    {
        StopWalking();
        Head(right);
        velocity.X = float.CopySign(velocity.X, defaultVelocity.X);
    }

    /// <summary>Waits before setting off; a rest that has not ended yet is forgotten.</summary>
    protected void Rest(double milliseconds, Action then)
    {
        rest?.Cancel();
        rest = After(milliseconds / MillisecondsPerSecond, then);
    }

    protected void LiveUntilNextSwitch()
    {
        dayNightManager.AddLimitedObject(SceneObject);
        this.LogReset();
    }
}
