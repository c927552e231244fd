/*
 * Answers taps on the roof, the birdcage and the shop, and keeps track of where the bird sits. A
 * tap where the bird is stirs it: it flaps or moves to the other perch. Bird animations end in
 * OnCompleteTapAnimation, which clears wait and loops waitAnimationName. By day a shop tap also
 * bounces the building, with the real door hidden meanwhile through CakeShopDoorController.
 */
namespace Vanelda.Town;

/// <summary>The cake shop, whose bird flies between its cage and the roof.</summary>
public sealed class CakeShopController : DayNightBase
{
    private const int ShopTrack = 10, RoofTrack = 20, BirdTrack = 30;
    private const string Fly = "fly", Return = "return", FlapInCage = "flap-birdcage", FlapOnRoof = "flap-roof";

    public TapGesture? roofTapGesture;
    public TapGesture? birdcageTapGesture;
    public TapGesture? shopTapGesture;
    /// <summary>
    /// StirBird knows only "fly" and "return" as moves between perches; another name put in these
    /// lists leaves birdState as it is and sounds like a flap.
    /// </summary>
    public List<string> birdcageTapAnimationNames = [FlapInCage, Fly];
    public List<string> roofTapAnimationNames = [FlapOnRoof, Return];
    public AudioClip? shakeAudioClip;
    public AudioClip? waveAudioClip;
    public AudioClip? birdFlyAudioClip;
    public AudioClip? birdFlapAudioClip;
    public CakeShopDoorController cakeShopDoorController = null!;

    private string waitAnimationName = "";

    public enum BirdState { birdcage, roof }

    public BirdState birdState { get; private set; }

    private string Perch => birdState == BirdState.roof ? "look-roof" : "look-birdcage";

    protected override void OnEnable()
    {
        ListenWhenFree(roofTapGesture, RoofTappedHandler);
        ListenWhenFree(birdcageTapGesture, BirdcageTappedHandler);
        ListenWhenFree(shopTapGesture, ShopTappedHandler);
    }

    protected override void Reset()
    {
        base.Reset();
        // This must come before Perch is read below, so that the loop shows the bird in its cage.
        birdState = BirdState.birdcage;

        // The reset may have cut short the bounce that hid the door.
        cakeShopDoorController.Visible = true;
        if (IsDay)
        {
            skeletonAnimation.Loop(Perch, BirdTrack);
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        wait = false;
        skeletonAnimation.ClearTrack(RoofTrack);
        skeletonAnimation.Loop(waitAnimationName, BirdTrack);
    }

    private void RoofTappedHandler()
    {
        if (birdState == BirdState.roof)
        {
            AnimateRoofInBird();
            return;
        }

        (wait, waitAnimationName) = (false, "wave");
        PlaySe(shakeAudioClip);
        skeletonAnimation.Once("shake", RoofTrack).Then(OnCompleteTapAnimation);
    }

    private void BirdcageTappedHandler()
    {
        if (birdState == BirdState.birdcage)
        {
            AnimateBirdcageInBird();
            return;
        }

        // Clears wait as the wave starts, whereas a bird's move clears it only on completion.
        wait = false;
        PlaySe(waveAudioClip);
        skeletonAnimation.Once("wave", RoofTrack);
    }

    private void ShopTappedHandler() => (IsDay ? (Action)TappedShopInDay : TappedShopInNight)();

    private void TappedShopInDay()
    {
        // The shop bounces with a picture of its door, since the real one would stand still.
        PlaySe(tapDayAudioClip);
        // Hides the woman too if she is inside. OnCompleteBounceAnimation shows them again.
        cakeShopDoorController.Visible = false;
        AnimateBird(birdState == BirdState.roof ? FlapOnRoof : FlapInCage);
        skeletonAnimation.Once("bounce", ShopTrack).Then(OnCompleteBounceAnimation);
    }

    private void OnCompleteBounceAnimation()
    {
        cakeShopDoorController.Visible = true;
        skeletonAnimation.ClearTrack(ShopTrack);
    }

    /// <summary>
    /// No bird animation plays here, so wait is cleared directly; going through
    /// OnCompleteTapAnimation would also start a loop on the bird's track.
    /// </summary>
    private void TappedShopInNight() => PlayReaction(ShopTrack).Then(() =>
    {
        wait = false;
        skeletonAnimation.ClearTrack(ShopTrack);
    });

    private void AnimateBirdcageInBird() => StirBird(birdcageTapAnimationNames.GetAtRandom());

    private void AnimateRoofInBird() => StirBird(roofTapAnimationNames.GetAtRandom());

    private void StirBird(string move)
    {
        // The perch is updated when the move starts, because AnimateBird reads it for the loop
        // that follows. From the cage, "fly" sets roof first, and so "look-roof" is what loops
        // after the flight.
        birdState = move switch { Fly => BirdState.roof, Return => BirdState.birdcage, _ => birdState };
        PlaySe(move is Fly or Return ? birdFlyAudioClip : birdFlapAudioClip);
        AnimateBird(move);
    }

    private void AnimateBird(string move)
    {
        // Perch is taken now and stored for the completion, which loops whatever name is stored by
        // then.
        waitAnimationName = Perch;
        skeletonAnimation.Once(move, BirdTrack).Then(OnCompleteTapAnimation);
    }
}
