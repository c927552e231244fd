/*
 * Shakes at a tap while full, and by chance a shake leads on to the chip that makes it a crescent
 * for good. Shake, chip and rest are each started by the callback of the one before. A tap on the
 * full moon is also passed to the owl, which may be perched here.
 */
namespace Vanelda.Sky;

/// <summary>The moon. Taps shake it until it chips into a crescent, which rolls instead.</summary>
public sealed class MoonController : Controller
{
    public OwlController owlController = null!;
    public string waitAnimationName = "still";
    public string shakeSoundName = "moon-shake";
    public string rollSoundName = "moon-roll";
    public string chipSoundName = "moon-chip";
    public int chipRatio = 5;

    private MoonType moonType;

    public enum MoonType { Full, Crescent }

    public bool isCrecentMoon => moonType == MoonType.Crescent;

    protected override void TappedHandler(Tap tap)
    {
        // Only a shake that will chip sets wait, so plain shakes and rolls can be tapped again
        // midway.
        if (wait)
        {
            return;
        }

        if (isCrecentMoon)
        {
            PlaySe(rollSoundName);
            PlayOnce("roll", then: Rest);
        }
        else
        {
            TappedFullMoon();
            // The type changes only when the chip ends, so even the last shake still counts as a
            // full moon's to the owl.
            owlController.FlyIfNeeded(SceneObject);
        }
    }

    private void TappedFullMoon()
    {
        // The draw serves twice: it blocks taps and picks the callback below.
        wait = Dice.OneIn(chipRatio);
        PlaySe(shakeSoundName);
        PlayOnce("shake", then: wait ? OnCompleteShakeToChipAnimation : Rest);
    }

    private void OnCompleteShakeToChipAnimation()
    {
        PlaySe(chipSoundName);
        PlayOnce("chip", then: OnCompleteChipAnimation);
    }

    private void OnCompleteChipAnimation()
    {
        (wait, moonType, waitAnimationName) = (false, MoonType.Crescent, "swing");
        Rest();
    }

    private void Rest() => skeletonAnimation.Loop(waitAnimationName);
}
