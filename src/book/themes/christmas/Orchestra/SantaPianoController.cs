namespace Vanelda.Christmas;

/// <summary>The pianist: a tap brings his own tune or, in enough company, the whole orchestra.</summary>
public sealed class SantaPianoController : BuildingBase
{
    public string performanceAnimationName = "";

    private static OrchestraManager orchestraManager => OrchestraManager.SharedInstance;

    /// <summary>It leaves him free, so a tap on him can start the piece over.</summary>
    public void Performance() => skeletonAnimation.Once(performanceAnimationName).Then(orchestraManager.Finish);

    public void Finish() => OnCompleteTapAnimation();

    protected override void Initialize()
    {
        Reset();
        orchestraManager.AddSantaPianoController(this);
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!AcceptTap())
        {
            return;
        }

        if (orchestraManager.Assemble)
        {
            orchestraManager.Performance();
        }
        else
        {
            Sound();
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        wait = false;
        Idle();
    }

    private void Sound() => PlayTapAnimation();
}
