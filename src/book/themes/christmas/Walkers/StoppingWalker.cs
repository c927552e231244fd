namespace Vanelda.Christmas;

/// <summary>A walker who stands still to show what he can do.</summary>
public abstract class StoppingWalker : WalkerBase
{
    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            StopWalking();
            Perform();
        }
    }

    protected virtual void Perform()
    {
        PlaySe(defaultTapAudioClip);
        PlayTapAnimation();
    }

    protected override void OnCompleteTapAnimation()
    {
        RestartWalking();
        base.OnCompleteTapAnimation();
    }
}

/// <summary>Stops to paint a picture.</summary>
public sealed class SantaAirtistController : StoppingWalker;

/// <summary>Stops to split a log.</summary>
public sealed class SantaLumberjackController : StoppingWalker;

/// <summary>Stops to do a trick.</summary>
public sealed class SantaMagicianController : StoppingWalker;

/// <summary>Stops to toss his head in the air.</summary>
public sealed class SnowmanController : StoppingWalker;
