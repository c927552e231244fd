namespace Vanelda.Town;

/// <summary>A windmill, whose sails keep turning under its tap reaction. All windmills look alike at night.</summary>
public sealed class WindmillController : VariedScenery
{
    protected override void Initialize()
    {
        PickLook(alsoByNight: false);
        dayNightManager.AddWindmillController(this);
    }

    protected override void OnCompleteTapAnimation() => skeletonAnimation.ClearTrack(tapAnimationIndex);
}
