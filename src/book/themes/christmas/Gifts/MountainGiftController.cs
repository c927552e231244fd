/*
 * Keeps the number of delivered presents as giftState, whose name picks both the idle and the
 * bounce animation. GiftManager calls Set for each delivery and Clear when the presents are
 * lifted. After Start the object is inactive whenever the state is none, and the first delivery
 * brings it back.
 */
namespace Vanelda.Christmas;

/// <summary>The pile of presents. Three deliveries fill it.</summary>
public sealed class MountainGiftController : BuildingBase
{
    public AudioClip? presentAudioClip;
    public AudioClip? bounceAudioClip1;
    public AudioClip? bounceAudioClip2;
    public AudioClip? bounceAudioClip3;

    /// <summary>It counts down: gift3 is the first present and gift1 the full mountain.</summary>
    public enum GiftState { none, gift1, gift2, gift3 }

    public GiftState giftState { get; private set; }

    public bool Flyable => giftState == GiftState.gift1;

    private static GiftManager giftManager => GiftManager.SharedInstance;

    public override void Reset()
    {
        base.Reset();
        Become(GiftState.none);
        SceneObject.SetActive(false);
    }

    public void Clear() => Reset();

    public void Set() => AdvanceState();

    public void AdvanceState()
    {
        PlaySe(presentAudioClip);
        if (giftState == GiftState.none)
        {
            giftManager.ActiveSantaOvernight = false;
            SceneObject.SetActive(true);
            Become(GiftState.gift3);
        }
        else if (!Flyable)
        {
            // Only gift3 and gift2 get here, so the subtraction cannot reach none. A fourth
            // delivery still sounds but leaves gift1 as it is.
            Become(giftState - 1);
        }
    }

    protected override void Start() => Reset();

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            tapAnimationName = $"bounce-{giftState}";
            tapAudioClip = giftState switch
            {
                GiftState.gift1 => bounceAudioClip1,
                GiftState.gift2 => bounceAudioClip2,
                _ => bounceAudioClip3
            };
            PlayTapAnimation();
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        // The base method only returns to the idle loop; without this the pile would stay busy and
        // refuse later taps.
        wait = false;
        base.OnCompleteTapAnimation();
    }

    /// <summary>
    /// The state's name becomes part of the animation name, as in still-gift2, so renaming a
    /// GiftState changes which animation is asked for.
    /// </summary>
    private void Become(GiftState state)
    {
        (giftState, waitAnimationName) = (state, $"still-{state}");
        Idle();
    }
}
