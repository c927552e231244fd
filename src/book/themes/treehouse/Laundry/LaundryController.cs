namespace Vanelda.Treehouse;

/// <summary>The washing line, with a track for each piece. A tap flaps one of them, or bounces the empty line.</summary>
public sealed class LaundryController : StillBase
{
    public const string EmptyLine = "still-none";

    public HouseLaundryController? houseLaundryController;
    public LaundryManager laundryManager = null!;
    public AudioClip? bounceAudioClip, flapBoyAudioClip, flapGirlAudioClip, flapSheetAudioClip;
    public string hangOutAnimationName = "";

    private AudioClip? FlapSound => laundryManager.laundryState switch
    {
        LaundryManager.LaundryState.Boy => flapBoyAudioClip,
        LaundryManager.LaundryState.Girl => flapGirlAudioClip,
        LaundryManager.LaundryState.Sheet => flapSheetAudioClip,
        _ => bounceAudioClip,
    };

    public void AppearLaundry() => skeletonAnimation.Loop(EmptyLine);

    public void AnimateTapped(int track, string animation, string loop)
    {
        (tapAnimationIndex, waitAnimationName) = (track, loop);
        React(animation, FlapSound);
    }

    /// <summary>Hangs a piece out; that same piece's loop follows.</summary>
    public void AnimateWait(int track, string animation, string loop)
    {
        (waitAnimationIndex, hangOutAnimationName) = (track, animation);
        skeletonAnimation.Once(animation, track).Then(() => OnCompleteHangOutAnimation(track, loop));
    }

    public void ClearAniamtion(int track, string animation)
    {
        // A piece that is taken in while it flaps never ends its flap.
        wait &= track != tapAnimationIndex;
        skeletonAnimation.Loop(animation, track);
    }

    protected override void Initialize() { }

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        if (!laundryManager.isActiveHouse)
        {
            laundryManager.AppearanceHouseAndLaundry();
        }
        else if (TryBeginReaction())
        {
            laundryManager.AnimateTappedLaundry();
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        wait = false;
        skeletonAnimation.Loop(waitAnimationName, tapAnimationIndex);
    }

    private void OnCompleteHangOutAnimation(int track, string loop)
    {
        wait = false;
        skeletonAnimation.Loop(loop, track);
    }
}
