/*
 * Animates the store's front and turns taps into a window move or a knock. A tap on the window
 * toggles it at once; by day a tap on the store plays the bounce and toggles the window at its
 * end, while at night it goes on to the door. The door in turn calls the blink methods here as it
 * opens and closes.
 */
namespace Vanelda.Town;

/// <summary>The toy store's front. By day a tap bounces it and works its window; at night it knocks at the door.</summary>
public sealed class ToyStoreController : DayNightBase
{
    private const int WindowTrack = 20;

    public TapGesture? windowTapGesture;
    public TapGesture? storeTapGesture;
    public AudioClip? openAudioClip;
    public AudioClip? closeAudioClip;
    public ToyStoreDoorController toyStoreDoorController = null!;

    public enum WindowState { open, close }

    public WindowState windowState { get; private set; } = WindowState.close;

    public void StillBlink() => skeletonAnimation.Loop("still-blink");

    public void AnimateToyBlink() => skeletonAnimation.Loop("toy-blink");

    public void ClearToyBlink() => skeletonAnimation.ClearTrack(0);

    protected override void OnEnable()
    {
        ListenWhenFree(windowTapGesture, WindowTappedHandler);
        ListenWhenFree(storeTapGesture, StoreTappedHandler);
    }

    protected override void Reset()
    {
        base.Reset();
        windowState = WindowState.close;
    }

    protected override void OnCompleteTapAnimation()
    {
        AnimateWindow();
        base.OnCompleteTapAnimation();
    }

    private void WindowTappedHandler() => AnimateWindow();

    private void StoreTappedHandler()
    {
        if (IsDay)
        {
            PlayReaction(tapAnimationIndex).Then(OnCompleteTapAnimation);
        }
        else
        {
            // No animation of the store's own follows at night to end its reaction, so it is freed
            // here.
            wait = false;
            toyStoreDoorController.DoorTappedHandler();
        }
    }

    /// <summary>
    /// The old windowState picks the whole set: from close it plays open_window and then loops
    /// still-open, and the next call goes the other way.
    /// </summary>
    private void AnimateWindow()
    {
        (windowState, var move, var loop, var clip) = windowState == WindowState.open
            ? (WindowState.close, "close_window", "still-close", closeAudioClip)
            : (WindowState.open, "open_window", "still-open", openAudioClip);
        PlaySe(clip);
        PlayThenLoop(move, WindowTrack, loop, WindowTrack);
    }
}
