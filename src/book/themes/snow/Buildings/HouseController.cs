/*
 * Runs each window and the funnel as an independent little machine with its own tap area,
 * animation track and busy flag. A tap handler asks AcceptTap for its part, starts the movement
 * and clears the flag when that ends, so one moving window doesn't block the other. Initialize
 * also enters the house in SnowyFieldManager, which calls SnowDown when a snowman lands.
 */
namespace Vanelda.Snow;

/// <summary>A house with two windows and a funnel, which each take taps by themselves, and a roof that sheds its snow.</summary>
public sealed class HouseController : StaticBase
{
    /// <summary>
    /// These are also the starting states: the first tap on a window moves it to the opposite of
    /// what is set here.
    /// </summary>
    public WindowState firstFloorWindowState, secondFloorWindowState;
    public TapGesture? firstFloorTapGesture, secondFloorTapGesture, funnelTapGesture;
    /// <summary>
    /// Tracks let the parts move at once. Two parts given the same index would replace each other's
    /// animation.
    /// </summary>
    public int firstFloorlAnimationIndex, secondFloorAnimationIndex, funnelAnimationIndex, snowDownAnimationIndex;
    public string openFirstFloorAnimationName = "", stillOpenFirstFloorAnimationName = "";
    public string closeFirstFloorAnimationName = "", stillCloseFirstFloorAnimationName = "";
    public string openSecondFloorAnimationName = "", stillOpenSecondFloorAnimationName = "";
    public string closeSecondFloorAnimationName = "", stillCloseSecondFloorAnimationName = "";
    public string fadeInAnimationName = "", fadeOutAnimationName = "", funnelAnimationName = "", snowDownAnimationName = "";
    public AudioClip? openAudioClip, closeAudioClip, snowDownAudioClip;

    // Each part is busy by itself.
    private bool animateFirstFloor, animateSecondFloor, animateFnnel;

    public enum WindowState { Open, Close }

    /// <summary>
    /// Has no busy flag, so a second landing starts the fall of snow again from its beginning.
    /// </summary>
    public void SnowDown()
    {
        PlaySe(snowDownAudioClip);
        skeletonAnimation.Once(snowDownAnimationName, snowDownAnimationIndex);
    }

    /// <summary>
    /// The house is destroyed when the fade ends, and SnowyFieldManager drops it from its list at
    /// the next use.
    /// </summary>
    public void FadeOut() => PlayThrough(fadeOutAnimationName, SceneObject.Destroy, tapAnimationIndex);

    protected override void Initialize()
    {
        SnowyFieldManager.SharedInstance.AddHouseController(this);
        AfterAppearing(fadeInAnimationName, Idle);
    }

    /// <summary>
    /// Each area gets its own handler here, in place of one handler for the whole house.
    /// </summary>
    protected override void OnEnable()
    {
        Listen(firstFloorTapGesture, FirstFloorTappedHandler);
        Listen(secondFloorTapGesture, SecondFloorTappedHandler);
        Listen(funnelTapGesture, FunnelTappedHandler);
    }

    private void FirstFloorTappedHandler(Tap tap)
    {
        if (AcceptTap(ref animateFirstFloor))
        {
            var animations = Toggle(ref firstFloorWindowState) == WindowState.Open
                ? (openFirstFloorAnimationName, stillOpenFirstFloorAnimationName)
                : (closeFirstFloorAnimationName, stillCloseFirstFloorAnimationName);
            // The flag is cleared here and not in AcceptTap, because a lambda can't capture a ref
            // parameter.
            Swing(animations, firstFloorlAnimationIndex).Then(() => animateFirstFloor = false);
        }
    }

    private void SecondFloorTappedHandler(Tap tap)
    {
        if (AcceptTap(ref animateSecondFloor))
        {
            var animations = Toggle(ref secondFloorWindowState) == WindowState.Open
                ? (openSecondFloorAnimationName, stillOpenSecondFloorAnimationName)
                : (closeSecondFloorAnimationName, stillCloseSecondFloorAnimationName);
            Swing(animations, secondFloorAnimationIndex).Then(() => animateSecondFloor = false);
        }
    }

    private void FunnelTappedHandler(Tap tap)
    {
        if (AcceptTap(ref animateFnnel))
        {
            skeletonAnimation.Once(funnelAnimationName, funnelAnimationIndex).Then(() => animateFnnel = false);
        }
    }

    /// <summary>A busy part is silent; a free one sounds and becomes busy.</summary>
    private bool AcceptTap(ref bool busy)
    {
        if (busy)
        {
            return false;
        }

        PlaySe(defaultTapAudioClip);
        // Assigns and returns true in one step, so the caller's field is already busy when its
        // animation starts.
        return busy = true;
    }

    private WindowState Toggle(ref WindowState state)
    {
        // The sound is picked from the old state, before the flip: an open window plays the
        // closing clip and comes back as Close.
        PlaySe(state == WindowState.Open ? closeAudioClip : openAudioClip);
        return state = state == WindowState.Open ? WindowState.Close : WindowState.Open;
    }

    /// <summary>
    /// The still loop takes over the same track as the movement, which holds the window in its new
    /// position until the next tap.
    /// </summary>
    private TrackEntry Swing((string Move, string Still) shutters, int track) =>
        skeletonAnimation.Once(shutters.Move, track).Then(() => skeletonAnimation.Loop(shutters.Still, track));
}
