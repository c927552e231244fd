namespace Vanelda.Underground;

/// <summary>A vegetable, which does its trick when tapped and so keeps the rest of the field quiet for a while.</summary>
public sealed class VegetableController : Controller
{
    public string tapAnimationName = "";
    public string waitAnimationName = "still";
    public string tapSoundName = "";
    public required FieldController fieldController;

    protected override void TappedHandler(Tap tap)
    {
        fieldController.count = 0;
        PlaySe(Burrow.TapSound);
        PlaySe(tapSoundName);
        PlayOnce(tapAnimationName, OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation() => skeletonAnimation.Loop(waitAnimationName);
}
