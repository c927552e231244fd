namespace Vanelda.Treehouse;

/// <summary>The old walker: one tap sits him down for a rest, and the next sends him on.</summary>
public sealed class KobitoOldController : KobitoNormalController
{
    public AudioClip? breakAudioClip, breakedAudioClip;
    public KobitoState kobitoState;

    public enum KobitoState { Walk, Break }

    protected override float OutdoorScale => GrownScale;

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        if (kobitoState == KobitoState.Walk)
        {
            (kobitoState, waitAnimationName) = (KobitoState.Break, "breaking");
            StopMove();
            React("break", breakAudioClip);
        }
        else
        {
            (kobitoState, waitAnimationName) = (KobitoState.Walk, "walk");
            Perform("breaked", breakedAudioClip, WalkOn);
        }
    }
}
