/*
 * Keeps the request, sleep, apart from what the cat is doing, catState. A tap on the cat, or by
 * day on the shop, leads to AnimateCat, which wakes a sleeping cat at once but only notes the
 * request for a walking one. LieDownIfAsked grants it when the cat_walk round ends.
 */
namespace Vanelda.Town;

/// <summary>The clothing store, on whose roof a cat walks by day until a tap sends it to sleep.</summary>
public sealed class ClothingStoreController : DayNightBase
{
    private const int CatTrack = 20, SmokeTrack = 40;
    private const string CatWalk = "cat_walk";

    public TapGesture? catTapGesture;
    public TapGesture? storeTapGesture;
    public TapGesture? chimneyTapGesture;
    public AudioClip? smokeAudioClip;
    public AudioClip? catAwakeAudioClip;
    public AudioClip? catDownAudioClip;

    /// <summary>The cat is to lie down when it has finished its round.</summary>
    private bool sleep;

    public enum CatState { walk, sleep }

    public CatState catState { get; private set; }

    protected override void OnEnable()
    {
        Listen(chimneyTapGesture, ChimneyTappedHandler);
        ListenWhenFree(catTapGesture, CatTappedHandler);
        ListenWhenFree(storeTapGesture, StoreTappedHandler);
    }

    protected override void Initialize()
    {
        // Registered once here, because a registration in Reset would pile up and call back
        // several times.
        skeletonAnimation.Whenever(CatWalk, LieDownIfAsked);
        base.Initialize();
    }

    protected override void Reset()
    {
        base.Reset();
        if (IsDay)
        {
            catState = CatState.walk;
            skeletonAnimation.Loop(CatWalk, CatTrack);
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        // Freed before the cat's turn, so a cat that still has to finish its round does not block
        // the shop.
        wait = false;
        if (IsDay)
        {
            AnimateCat();
        }

        base.OnCompleteTapAnimation();
    }

    private void ChimneyTappedHandler(Tap tap) => PlaySpot(smokeAudioClip, "smoke", SmokeTrack);

    private void CatTappedHandler() => AnimateCat();

    private void StoreTappedHandler() => PlayReaction(tapAnimationIndex).Then(OnCompleteTapAnimation);

    private void AnimateCat()
    {
        if (catState == CatState.walk)
        {
            // Nothing plays yet. After a tap on the cat itself, the object stays busy until
            // "cat_down" has ended.
            sleep = true;
            return;
        }

        // Set as the waking starts, so the next request already counts as one to lie down.
        catState = CatState.walk;
        PlayThenLoop("cat_awake", CatTrack, CatWalk, CatTrack);
        PlaySe(catAwakeAudioClip);
    }

    private void LieDownIfAsked()
    {
        if (sleep)
        {
            (sleep, catState) = (false, CatState.sleep);
            PlaySe(catDownAudioClip);
            PlayThenLoop("cat_down", CatTrack, "cat_sleep", CatTrack);
        }
    }
}
