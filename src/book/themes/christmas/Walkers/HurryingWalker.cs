namespace Vanelda.Christmas;

/// <summary>A walker whom a tap hurries for the length of one animation.</summary>
public abstract class HurryingWalker : WalkerBase
{
    public float ratioSpeedUp = 4;

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            SpeedUp(ratioSpeedUp);
            PlayTapAnimation();
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        SlowDown(ratioSpeedUp);
        base.OnCompleteTapAnimation();
    }
}

/// <summary>Buzzes off on his wings.</summary>
public sealed class SantaBeeController : HurryingWalker;

/// <summary>Runs by clockwork.</summary>
public sealed class SantaToyController : HurryingWalker;
