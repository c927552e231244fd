namespace Vanelda.Underground;

/// <summary>A sowbug, who rolls into a ball at one tap and unrolls at the next.</summary>
public sealed class SowbugController : BurrowWalker
{
    private const string waitAnimationName = "walk";

    public AnimationStatus animationStatus = AnimationStatus.Normal;

    private bool isWait;

    public enum AnimationStatus { Ball, Normal }

    /// <summary>Its flat underside. Without it only the round back is left, which rolls.</summary>
    public BoxCollider boxCollider2D { get => field ?? Get<BoxCollider>()!; set; }

    protected override bool IsDrawnFacingLeft => true;

    protected override Doorways Doors => Doorways.ForBugs;

    protected override void TappedHandler(Tap tap)
    {
        if (isWait)
        {
            return;
        }

        isWait = true;
        PlaySe(Burrow.TapSound);
        if (animationStatus == AnimationStatus.Normal)
        {
            animationStatus = AnimationStatus.Ball;
            StopMove();
            PlaySe("sowbug-ball");
            PlayOnce("ball", OnCompleteBallAnimation);
        }
        else
        {
            animationStatus = AnimationStatus.Normal;
            boxCollider2D.Enabled = true;
            Transform.SetEulerAnglesZ(0);

            // Left with its spin, it would tumble onto its back and stay there.
            rigidbody2D.AngularVelocity = 0;
            PlaySe("sowbug-normal");
            PlayOnce("normal", OnCompleteNormalAnimation);
        }
    }

    private void OnCompleteBallAnimation() => (isWait, boxCollider2D.Enabled) = (false, false);

    private void OnCompleteNormalAnimation()
    {
        isWait = false;
        skeletonAnimation.Loop(waitAnimationName);
        StartMove();
    }
}
