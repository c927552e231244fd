namespace Vanelda.LakeSide;

/// <summary>The bird on the stump, which starts a new trick at every tap.</summary>
public sealed class BirdOnStumpController : Lakeside.LakesideController
{
    public Skeleton birdSkeleton = null!;

    protected override string objectName => "BirdOnStump";

    protected override void TappedHandler(Tap tap)
    {
        PlaySe();
        birdSkeleton.Once(tapAnimationNames.GetAtRandom()).Then(OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation() => birdSkeleton.Loop(waitAnimationNames[0]);
}
