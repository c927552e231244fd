/*
 * Takes the girl and her saucer through a round of six states, one action for each Step that finds
 * her waiting. IN_ROOM leads to her appearance, WAIT to boarding and WAIT_IN_UFO to the flight,
 * after which the round starts again. The states between are left by the animations' callbacks,
 * not by taps.
 */
namespace Vanelda.Space;

/// <summary>The girl's room: tap by tap she comes out in new colours, boards her saucer and flies away.</summary>
public sealed class BlueTower1GirlController : SaucerRoom
{
    public Skeleton girlSkeletonAnimation = null!;
    public GirlState girlState;
    public List<string> skinNames = [];
    public string currentSkinName = "";

    public enum GirlState { IN_ROOM, APPEAR, WAIT, RIDE, WAIT_IN_UFO, FLY }

    protected override void Start()
    {
        girlSkeletonAnimation.Loop("still");
        ufoSkeletonAnimation.Loop("wait");
    }

    protected override void Step()
    {
        switch (girlState)
        {
            case GirlState.IN_ROOM:
                Appear();
                break;
            case GirlState.WAIT:
                girlState = GirlState.RIDE;
                Board(girlSkeletonAnimation, LodgerTrack, () => girlState = GirlState.WAIT_IN_UFO);
                break;
            case GirlState.WAIT_IN_UFO:
                Fly();
                break;
            // While she is appearing, boarding or flying, the tower bounces instead and her state
            // is left alone.
            default:
                blueTowerController.BounceBlueTower();
                break;
        }
    }

    private void Appear()
    {
        girlState = GirlState.APPEAR;
        // Girl and saucer get the same skin name, so both skeletons need every skin in the list.
        girlSkeletonAnimation.Skin = ufoSkeletonAnimation.Skin = currentSkinName = skinNames.AnyBut(currentSkinName);
        PlaySe(appearAudioClip);
        PlayThrough(girlSkeletonAnimation, "girl_appear", track: LodgerTrack, then: () =>
        {
            girlSkeletonAnimation.Loop("girl_wait", LodgerTrack);
            girlState = GirlState.WAIT;
        });
    }

    private void Fly()
    {
        girlState = GirlState.FLY;
        TakeOff();
        PlayThrough(ufoSkeletonAnimation, "fly", () =>
        {
            // Reopens the round, so the next step brings her out in a newly drawn skin.
            girlState = GirlState.IN_ROOM;
            ufoSkeletonAnimation.Loop("wait");
        });
    }
}
