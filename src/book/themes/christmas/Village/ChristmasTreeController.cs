/*
 * Gives the tree four tap zones, three tiers and a star, that share a single busy flag, so a tap
 * on one is refused while another is still playing. A tier's first tap decorates it for good and
 * later ones make it twinkle. The star looks at all three tier states to choose between a bounce
 * and the full lighting. Animations are layered on separate tracks, and the completion handlers
 * clear the passing ones and free the tree.
 */
namespace Vanelda.Christmas;

/// <summary>The great tree. Taps decorate it tier by tier; when all are done, its star lights up the whole.</summary>
public sealed class ChristmasTreeController : BuildingBase
{
    private const int Top = 1, Middle = 2, Bottom = 3;
    /// <summary>
    /// Tier 2, for example, has its ornaments on track 20 and its Santa on 25. The highest tier
    /// track is 35, which stays below the star's 40; more tiers or a wider spacing would run into
    /// it.
    /// </summary>
    private const int TracksPerTier = 10, SantaTrackOffset = 5, StarTrack = 40, StarTapTrack = 50;
    private static readonly int[] Tiers = [Top, Middle, Bottom];

    public TapGesture? topTapGesture;
    public TapGesture? middleTapGesture;
    public TapGesture? bottomTapGesture;
    public TapGesture? starTapGesture;
    public AudioClip? twinkleAudioClip;
    public AudioClip? santaAudioClip1;
    public AudioClip? santaAudioClip2;
    public AudioClip? santaAudioClip3;
    public AudioClip? twinklAlleAudioClip;
    public AudioClip? bounceAudioClip;

    private TreeState topState;
    private TreeState middleState;
    private TreeState bottomState;

    public enum TreeState { none, decorated }

    private bool IsDecorated =>
        (topState, middleState, bottomState) is (TreeState.decorated, TreeState.decorated, TreeState.decorated);

    protected override void Initialize()
    {
        Log.Info("christmas tree");
        Reset();
        LoopOrnaments("none");
    }

    protected override void OnEnable()
    {
        Listen(topTapGesture, TopTappedHandler);
        Listen(middleTapGesture, MiddleTappedHandler);
        Listen(bottomTapGesture, BottomTappedHandler);
        Listen(starTapGesture, StarTappedHandler);
    }

    private void TopTappedHandler(Tap tap) => TierTapped(Top, ref topState, santaAudioClip1);

    private void MiddleTappedHandler(Tap tap) => TierTapped(Middle, ref middleState, santaAudioClip2);

    private void BottomTappedHandler(Tap tap) => TierTapped(Bottom, ref bottomState, santaAudioClip3);

    /// <summary>
    /// The state comes by reference so that one method can serve three fields. It changes as the
    /// animation starts, but the star cannot act on it before the end, as the tree is busy until
    /// then.
    /// </summary>
    private void TierTapped(int tier, ref TreeState state, AudioClip? decorating)
    {
        if (!AcceptTap())
        {
            return;
        }

        var track = tier * TracksPerTier;
        if (state == TreeState.decorated)
        {
            skeletonAnimation.Once($"santa_appear{tier}", track + SantaTrackOffset);
            // The twinkle alone ends the reaction; its handler then clears the Santa's track,
            // whether or not he has finished.
            Play($"ornament{tier}_twinkle", track, twinkleAudioClip).Then(() => OnCompleteOrnamentAnimation(tier));
        }
        else
        {
            state = TreeState.decorated;
            Play($"santa_ornament{tier}", track, decorating).Then(() => OnCompleteOrnamentAnimation(tier));
        }
    }

    private void OnCompleteOrnamentAnimation(int tier)
    {
        skeletonAnimation.ClearTrack(tier * TracksPerTier + SantaTrackOffset);
        skeletonAnimation.Loop($"ornament{tier}_still", tier * TracksPerTier);
        wait = false;
    }

    private void StarTappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            var (animation, clip) = IsDecorated ? ("ornament_twinkle_all", twinklAlleAudioClip) : ("bounce", bounceAudioClip);
            Play(animation, StarTapTrack, clip).Then(OnCompleteStarAnimation);
        }
    }

    private void OnCompleteStarAnimation()
    {
        skeletonAnimation.ClearTrack(StarTapTrack);
        if (IsDecorated)
        {
            LoopOrnaments("still");
        }

        wait = false;
    }

    private void LoopOrnaments(string look)
    {
        Array.ForEach(Tiers, tier => skeletonAnimation.Loop($"ornament{tier}_{look}", tier * TracksPerTier));
        // The star's own track gets the same loop for either look; its reactions play above it on
        // track 50.
        skeletonAnimation.Loop("ornament_star_none", StarTrack);
    }
}
