/*
 * Starts as a closed box and becomes the carrier of a random toy. The first tap opens it, the end
 * of that animation leads to Toy, and the toy drops in as a child of the box, so it moves wherever
 * the box moves. Later taps go to the toy, which may call Run and Stop.
 */
namespace Vanelda.Christmas;

/// <summary>A present that opens once. Unseen from then on, it takes the taps for its toy and carries it along the lane.</summary>
public sealed class GiftBoxController : WalkerBase
{
    private const float ToyDepth = -0.01f, BounceSeconds = 1.2f;

    public List<SceneObject> toyTemplates = [];

    /// <summary>The height from which the toy drops.</summary>
    public float defaultPositionY;
    public float ratioSpeedUp = 4;

    private BoxState boxState;

    public enum BoxState { close, open }

    public ToyController? toyController { get; private set; }

    public void Run()
    {
        RestartWalking();
        SpeedUp(ratioSpeedUp);
    }

    public void Stop()
    {
        // Undoes the multiplication in Run, so the two must come in pairs: at ratio 4, a speed of
        // 0.5 becomes 2 and then 0.5 again.
        SlowDown(ratioSpeedUp);
        StopWalking();
    }

    /// <summary>
    /// Start has already set the walker off, and a box must lie still.
    /// </summary>
    protected override void Initialize() => StopWalking();

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        if (boxState == BoxState.close)
        {
            Open();
        }
        else if (!wait)
        {
            // The box stays busy from opening until the toy has landed, so toyController is set by
            // now.
            toyController!.Animate();
        }
    }

    protected override void OnCompleteTapAnimation() => Toy();

    private void Open()
    {
        (boxState, wait) = (BoxState.open, true);
        PlayTapAnimation();
    }

    private void Toy()
    {
        var toy = toyTemplates.GetAtRandom().Instantiate(Position, SceneObject);
        toy.Transform.LocalPosition = new(0, defaultPositionY, ToyDepth);
        toyController = toy.Require<ToyController>();
        toyController.SetGiftBoxController(this);
        toy.MoveLocalY(0, BounceSeconds).Eased(Ease.OutBounce).Then(() =>
        {
            skeletonAnimation.Once("fadeout");
            wait = false;
        });
    }
}
