namespace Vanelda.Lakeside;

/// <summary>The tree, whose shaking startles the bird out of its nest.</summary>
public sealed class TreeController : LakesideController
{
    public SceneObject nestObject = null!;

    protected override void TappedHandler(Tap tap)
    {
        PlaySe();
        skeletonAnimation.Once(tapAnimationNames.GetAtRandom());
        var nest = nestObject.Require<RidingController>();
        if (nestObject.HasChild() && nest.ridingObjectName == RidingController.RidingObjectName.bird)
        {
            nest.Tapped();
        }
    }
}
