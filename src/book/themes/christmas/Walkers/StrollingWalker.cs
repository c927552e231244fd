namespace Vanelda.Christmas;

/// <summary>A walker who answers a tap without breaking his stride.</summary>
public abstract class StrollingWalker : WalkerBase
{
    private const int OverlayTrack = 10;

    protected virtual int TapTrack => OverlayTrack;

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            PlaySe(defaultTapAudioClip);
            PlayTapAnimation(TapTrack);
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        skeletonAnimation.ClearTrack(OverlayTrack);
        base.OnCompleteTapAnimation();
    }
}

/// <summary>Puzzles over his map as he goes.</summary>
public sealed class SantaMapController : StrollingWalker;

/// <summary>Bounces the logs on his back as he goes.</summary>
public sealed class SantaWoodController : StrollingWalker;
