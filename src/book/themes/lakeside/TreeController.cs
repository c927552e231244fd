/*
 * Shakes the tree at every tap and passes the tap on to the nest's RidingController if a bird sits
 * there.
 */
namespace Vanelda.Lakeside;

/// <summary>The tree, whose shaking startles the bird out of its nest.</summary>
public sealed class TreeController : LakesideController
{
    public SceneObject nestObject = null!;

    protected override void TappedHandler(Tap tap)
    {
        var tapAnimationName = tapAnimationNames.GetAtRandom();
        PlaySe();
        skeletonAnimation.Once(tapAnimationName);
        var nest = nestObject.Require<RidingController>();
        // An empty nest is left alone, since Tapped would seat a rider.
        if (nestObject.HasChild() && nest.ridingObjectName == RidingController.RidingObjectName.bird)
        {
            nest.Tapped();
        }
    }
}
