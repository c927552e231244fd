/*
 * Shares one busy flag, wait, between the shop, the door and the cat, while the chimney can smoke
 * at any time. A tap on the shop plays its reaction first; by day OnCompleteTapAnimation then
 * starts the door or the cat by chance, and the flag is released when that one has finished.
 */
namespace Vanelda.Town;

/// <summary>The bakery, with a chimney, a door and a cat. By day a tap on the shop also sets off the door or the cat.</summary>
public sealed class BakeryController : DayNightBase
{
    private const int ShopTrack = 10, DoorTrack = 20, CatTrack = 30, SmokeTrack = 40;

    public TapGesture? catTapGesture;
    public TapGesture? doorTapGesture;
    public TapGesture? chimneyTapGesture;
    public TapGesture? storeTapGesture;
    public AudioClip? catAudioClip;
    public AudioClip? openAudioClip;
    public AudioClip? closeAudioClip;
    public AudioClip? smokeAudioClip;

    public enum DoorState { open, close }

    public DoorState doorState { get; private set; } = DoorState.close;

    protected override void OnEnable()
    {
        Listen(chimneyTapGesture, ChimneyTappedHandler);
        ListenWhenFree(catTapGesture, CatTappedHandler);
        ListenWhenFree(doorTapGesture, DoorTappedHandler);
        ListenWhenFree(storeTapGesture, StoreTappedHandler);
    }

    protected override void Reset()
    {
        base.Reset();
        // The base has cleared the tracks, an open door's among them, so the state must go back to
        // closed with the picture.
        doorState = DoorState.close;
    }

    protected override void OnCompleteTapAnimation()
    {
        if (IsDay)
        {
            AnimateRandom();
        }
        else
        {
            // At night nothing follows the reaction, so the shop is freed here and not by the door
            // or the cat.
            wait = false;
        }

        base.OnCompleteTapAnimation();
    }

    private void ChimneyTappedHandler(Tap tap) => PlaySpot(smokeAudioClip, "smoke", SmokeTrack);

    private void CatTappedHandler() => AnimateCat();

    private void DoorTappedHandler() => AnimateDoor();

    private void StoreTappedHandler() => PlayReaction(ShopTrack).Then(OnCompleteTapAnimation);

    private void AnimateRandom() => (Dice.OneIn(2) ? (Action)AnimateCat : AnimateDoor)();

    private void AnimateCat()
    {
        PlaySe(catAudioClip);
        skeletonAnimation.Once("yawn", CatTrack).Then(() => wait = false);
    }

    /// <summary>
    /// Turns the door over: from close it plays "open" and then loops "look". The state changes as
    /// the move starts, and wait keeps a second tap out until the move ends.
    /// </summary>
    private void AnimateDoor()
    {
        (doorState, var move, var loop, var clip) = doorState == DoorState.open
            ? (DoorState.close, "close", "still", closeAudioClip)
            : (DoorState.open, "open", "look", openAudioClip);
        PlaySe(clip);
        PlayThenLoop(move, DoorTrack, loop, ShopTrack);
    }
}
