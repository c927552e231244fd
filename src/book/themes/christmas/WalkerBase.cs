namespace Vanelda.Christmas;

/// <summary>Somebody who moves along the village lane or through the sky above it.</summary>
public abstract class WalkerBase : LaneWalker
{
    /// <summary>If this starts on the area named below, the walker moves to the height given there.</summary>
    public Collider? collider2D;
    public string colliderName = "";
    public float colliderPositionY;

    protected override void Start()
    {
        SetOffEitherWay();
        Initialize();
        CorrectPlace();
    }

    protected virtual void Initialize() { }

    protected virtual void CorrectPlace()
    {
        if (collider2D?.Overlaps() is { } overlaps)
        {
            Log.Info($"overlap:{overlaps.Count}");
            Log.Info($"position:{Position.X}");
            Transform.StepOff(overlaps, colliderName, colliderPositionY);
        }
    }

    /// <summary>Frees the walker and returns it to its loop.</summary>
    protected virtual void OnCompleteTapAnimation()
    {
        wait = false;
        skeletonAnimation.Loop(waitAnimationName);
    }

    /// <summary>Every tap sounds, but only one that finds the walker free makes it busy and is accepted.</summary>
    protected bool AcceptTap()
    {
        PlaySe(defaultTapAudioClip);
        return TryBeginReaction();
    }

    /// <summary>A one-shot that something else replaces never completes.</summary>
    protected void PlayTapAnimation(int track = 0)
    {
        PlaySe(tapAudioClip);
        skeletonAnimation.Once(tapAnimationName, track).Then(OnCompleteTapAnimation);
    }

    protected void SpeedUp(float ratio) => (velocity, defaultVelocity) = (body.Velocity, defaultVelocity * ratio);

    protected void SlowDown(float ratio) => defaultVelocity /= ratio;
}
