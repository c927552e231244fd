/*
 * Sends the postman off to the right from defaultPosition after each rest; Reset begins the round
 * again at either edge and at a day-night change.
 */
namespace Vanelda.Town;

/// <summary>The postman, who walks his round from left to right, rests, and walks it again.</summary>
public sealed class PostmanController : WalkerBase
{
    public Vector3 defaultPosition;

    /// <summary>In milliseconds.</summary>
    public double delayTime;

    protected override void Initialize()
    {
        skeletonAnimation.Whenever(DayNightManager.Change, Reset);
        Reset();
    }

    protected override void OnEnterTrigger(Collider other)
    {
        if (other.Name is LeftEdge or RightEdge)
        {
            StopWalking();
            Reset();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            StopAndReact(tapAudioClip);
        }
    }

    private void Reset()
    {
        this.LogReset();
        positionToDepth.DefaultPosition = Position = defaultPosition;
        positionToDepth.AddDepth();
        StandReady(right: true);
        // Rest drops one that is still pending, so a change during the pause starts the full delay
        // anew instead of setting him off twice.
        Rest(delayTime, RestartWalking);
    }
}
