namespace Vanelda.Christmas;

/// <summary>A cloud that snows when tapped, and is silent while it does.</summary>
public sealed class CloudController : Drifter
{
    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            PlaySe(defaultTapAudioClip);
            PlayTapAnimation();
        }
    }
}
