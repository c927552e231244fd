namespace Vanelda;

/// <summary>The reaction of a still object: one sound, one animation, and back to its idle. Every tap restarts it.</summary>
public sealed class SimpleTapController : Controller
{
    public string tapAnimationName = "";
    public string tapSoundName = "";
    public string waitAnimationName = "";

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(tapSoundName);
        if (tapAnimationName != "") skeletonAnimation.Once(tapAnimationName).Then(OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation()
    {
        if (waitAnimationName != "") skeletonAnimation.Loop(waitAnimationName);
    }
}
