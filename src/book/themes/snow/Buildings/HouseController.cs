namespace Vanelda.Snow;

/// <summary>A house with two windows and a funnel, which each take taps by themselves, and a roof that sheds its snow.</summary>
public sealed class HouseController : StaticBase
{
    public WindowState firstFloorWindowState, secondFloorWindowState;
    public TapGesture? firstFloorTapGesture, secondFloorTapGesture, funnelTapGesture;
    public int firstFloorlAnimationIndex, secondFloorAnimationIndex, funnelAnimationIndex, snowDownAnimationIndex;
    public string openFirstFloorAnimationName = "", stillOpenFirstFloorAnimationName = "";
    public string closeFirstFloorAnimationName = "", stillCloseFirstFloorAnimationName = "";
    public string openSecondFloorAnimationName = "", stillOpenSecondFloorAnimationName = "";
    public string closeSecondFloorAnimationName = "", stillCloseSecondFloorAnimationName = "";
    public string fadeInAnimationName = "", fadeOutAnimationName = "", funnelAnimationName = "", snowDownAnimationName = "";
    public AudioClip? openAudioClip, closeAudioClip, snowDownAudioClip;

    public enum WindowState { Open, Close }

    public void SnowDown()
    {
        PlaySe(snowDownAudioClip);
        skeletonAnimation.Once(snowDownAnimationName, snowDownAnimationIndex);
    }

    public void FadeOut() => PlayThrough(fadeOutAnimationName, SceneObject.Destroy, tapAnimationIndex);

    protected override void Initialize()
    {
        SnowyFieldManager.SharedInstance.AddHouseController(this);
        AfterAppearing(fadeInAnimationName, Idle);
    }

    protected override void OnEnable()
    {
        ListenUnlessBusy(firstFloorTapGesture, firstFloorlAnimationIndex, () => Toggle(
            ref firstFloorWindowState, firstFloorlAnimationIndex,
            (openFirstFloorAnimationName, stillOpenFirstFloorAnimationName),
            (closeFirstFloorAnimationName, stillCloseFirstFloorAnimationName)));
        ListenUnlessBusy(secondFloorTapGesture, secondFloorAnimationIndex, () => Toggle(
            ref secondFloorWindowState, secondFloorAnimationIndex,
            (openSecondFloorAnimationName, stillOpenSecondFloorAnimationName),
            (closeSecondFloorAnimationName, stillCloseSecondFloorAnimationName)));
        ListenUnlessBusy(funnelTapGesture, funnelAnimationIndex,
            () => skeletonAnimation.Once(funnelAnimationName, funnelAnimationIndex));
    }

    /// <summary>A part is busy for as long as a one-shot plays on its track.</summary>
    private void ListenUnlessBusy(TapGesture? gesture, int track, Action react) => Listen(gesture, _ =>
    {
        if (skeletonAnimation.Current(track) is not { Loop: false, IsFinished: false })
        {
            PlaySe(defaultTapAudioClip);
            react();
        }
    });

    private void Toggle(ref WindowState state, int track, (string Move, string Still) open, (string Move, string Still) close)
    {
        state = state == WindowState.Open ? WindowState.Close : WindowState.Open;
        var ((move, still), clip) = state == WindowState.Open ? (open, openAudioClip) : (close, closeAudioClip);
        PlaySe(clip);
        skeletonAnimation.Once(move, track).Then(() => skeletonAnimation.Loop(still, track));
    }
}
