namespace Vanelda.Treehouse;

/// <summary>The washing line, with a track for each piece. A tap flaps one of them, or bounces the empty line.</summary>
public sealed class LaundryController : StillBase
{
    public const string EmptyLine = "still-none";

    public LaundryManager laundryManager = null!;
    public AudioClip? bounceAudioClip, flapBoyAudioClip, flapGirlAudioClip, flapSheetAudioClip;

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
        (tapAnimationIndex, tapAnimationName) = (track, animation);
        PlaySe(FlapSound);
        AnimateWait(track, animation, loop);
    }

    /// <summary>Plays a one-shot, and then that same piece's loop.</summary>
    public void AnimateWait(int track, string animation, string loop) => skeletonAnimation.Once(animation, track).Then(() =>
    {
        wait = false;
        skeletonAnimation.Loop(loop, track);
    });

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
}
