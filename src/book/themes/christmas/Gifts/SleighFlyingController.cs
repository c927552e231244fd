/*
 * Flies the sleigh through three chained stages, Fly, Flying and Return, where the end of a tween
 * in one starts the next, about 25.2 seconds in all (6.6 + 9.6 + 3 + 6). Fly shows the object and
 * Finish hides it again. The last tween calls giftManager.Reset, so the end of the round is handed
 * to the manager. Meanwhile giftState, which turns to none in Return, decides which animations a
 * tap gets.
 */
namespace Vanelda.Christmas;

/// <summary>The sleigh on its round: away to the right, back across the far sky, and home empty.</summary>
public sealed class SleighFlyingController : BuildingBase
{
    /// <summary>
    /// In both pairs the vertical move outlasts the horizontal one by 0.6 seconds, and the next
    /// stage hangs on the vertical one. Were the horizontal one longer, it would still be pulling
    /// at the sleigh after Place had put it elsewhere.
    /// </summary>
    private const float AwaySeconds = 6, ClimbSeconds = 6.6f;
    private const float CrossSeconds = 9, DescentSeconds = 9.6f;
    private const float DeliverySeconds = 3, GlideSeconds = 6;
    private static readonly Vector2 FarSide = new(-24.47f, 6);

    public AudioSource flyingAudioSource = null!;
    public Vector3 defaultPosition;
    public Vector3 flyPosition;
    public Vector3 returnPosition;
    public Vector3 defaultScale;
    public Vector3 flyingScale;
    public string tapGiftAnimationName = "";
    public string tapNoneAnimationName = "";
    public string waitGiftAnimationName = "";
    public string waitNoneAnimationName = "";

    public enum GiftState { gift, none }

    public GiftState giftState { get; private set; }

    private static GiftManager giftManager => GiftManager.SharedInstance;

    public override void Reset()
    {
        base.Reset();
        skeletonAnimation.Loop("still");
        giftState = GiftState.gift;
        Place(defaultPosition, defaultScale, mirrored: false);
        Finish();
    }

    public void Fly()
    {
        SceneObject.SetActive(true);
        flyingAudioSource.Play();
        SceneObject.MoveLocalX(flyPosition.X, AwaySeconds);
        SceneObject.MoveLocalY(flyPosition.Y, ClimbSeconds).Eased(Ease.InCubic).Then(Flying);
    }

    public void Finish() => SceneObject.SetActive(false);

    protected override void Start() => Reset();

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            tapAnimationName = giftState == GiftState.gift ? tapGiftAnimationName : tapNoneAnimationName;
            PlayTapAnimation();
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        // Chosen only now: the presents may have been delivered since the tap.
        waitAnimationName = giftState == GiftState.gift ? waitGiftAnimationName : waitNoneAnimationName;
        wait = false;
        Idle();
    }

    private void Flying()
    {
        Place(flyPosition, flyingScale, mirrored: true);
        SceneObject.MoveLocalX(FarSide.X, CrossSeconds);
        SceneObject.MoveLocalY(FarSide.Y, DescentSeconds).Eased(Ease.InCubic).Then(Return);
    }

    private void Return()
    {
        giftState = GiftState.none;
        skeletonAnimation.Loop("still-none");
        Place(returnPosition, defaultScale, mirrored: false);
        flyingAudioSource.Stop();
        // Only X moves here, so the sleigh keeps the height of returnPosition until Reset places
        // it anew.
        SceneObject.MoveLocalX(defaultPosition.X, GlideSeconds).Delayed(DeliverySeconds).Eased(Ease.OutCubic)
            .Then(giftManager.Reset);
    }

    private void Place(Vector3 position, Vector3 scale, bool mirrored)
    {
        (Position, Transform.LocalScale) = (position, scale);
        Transform.SetMirrored(mirrored);
    }
}
