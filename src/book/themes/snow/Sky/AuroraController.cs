namespace Vanelda.Snow;

/// <summary>The northern lights, whose fades play over their rippling.</summary>
public sealed class AuroraController : SkyBody
{
    /// <summary>The loop that is left playing after a fade-out.</summary>
    public string initAnimationName = "";

    public override void FadeIn()
    {
        base.FadeIn();
        Idle();
    }

    protected override void Initialize() { }

    protected override void OnCompleteFadeIn() => skeletonAnimation.ClearTrack(fadeInAnimationIndex);

    protected override void OnCompleteFadeOut()
    {
        skeletonAnimation.ClearTrack(fadeOutAnimationIndex);
        skeletonAnimation.Loop(initAnimationName, waitAnimationIndex);
        base.OnCompleteFadeOut();
    }
}
