/*
 * Runs a switch as a chain of callbacks, with the sun busy from the tap to the end. The veil fades
 * in over one second and then calls Night or Day on the manager, while the change animation plays
 * alongside. When that animation ends, the veil fades out, and EndSwitch frees the sun and stops
 * the clearing of limited objects.
 */
namespace Vanelda.Town;

/// <summary>The sun, which is also the moon. A tap veils the page, and day and night change places behind the veil.</summary>
public sealed class SunMoonController : Controller
{
    private const float FadeSeconds = 1;
    private const float BeforeTheVeil = 1;
    private const float InTheSky = 980;

    public AudioClip? changeMoonAudioClip;
    public AudioClip? changeSunAudioClip;
    public AudioClip? defaultTapAudioClip;
    public SceneObject dayEffectObject = null!;
    public SceneObject nightEffectObject = null!;

    private DayNightManager dayNightManager => field ??= DayNightManager.SharedInstance;

    /// <summary>Starts a switch, unless one is under way.</summary>
    public void ChangeDayNight()
    {
        if (dayNightManager.IsChange || !TryBeginReaction())
        {
            return;
        }

        dayNightManager.Clear = true;
        // Chosen by the period that is being left: by day it is the night veil with "change-sun".
        var (fadeIn, clip, animation) = dayNightManager.IsDay
            ? ((Action)FadeInNightEffect, changeSunAudioClip, "change-sun")
            : (FadeInDayEffect, changeMoonAudioClip, "change-moon");
        fadeIn();
        PlaySe(clip);
        PlayOnce(animation, OnCompleteTapAnimation);
    }

    protected override void TappedHandler(Tap tap)
    {
        // Tested here as well, so that a tap during a switch makes no sound.
        if (!wait)
        {
            PlaySe(defaultTapAudioClip);
            ChangeDayNight();
        }
    }

    private void OnCompleteTapAnimation()
    {
        // This reads the new period, so the change animation has to outlast the one-second fade-in
        // that sets it.
        if (dayNightManager.IsNight)
        {
            FadeOutNightEffect();
            skeletonAnimation.Loop("float-moon");
        }
        else
        {
            FadeOutDayEffect();
            skeletonAnimation.Loop("float-sun");
        }
    }

    private void FadeInNightEffect() => FadeIn(nightEffectObject).Then(dayNightManager.Night);

    private void FadeInDayEffect() => FadeIn(dayEffectObject).Then(dayNightManager.Day);

    private void FadeOutNightEffect() => nightEffectObject.FadeTo(0, FadeSeconds).Then(EndSwitch);

    private void FadeOutDayEffect() => dayEffectObject.FadeTo(0, FadeSeconds).Then(EndSwitch);

    private Tween FadeIn(SceneObject veil)
    {
        Transform.SetPositionZ(BeforeTheVeil);
        return veil.FadeTo(1, FadeSeconds).Eased(Ease.OutSine);
    }

    private void EndSwitch()
    {
        Transform.SetPositionZ(InTheSky);
        wait = false;
        dayNightManager.Clear = false;
    }
}
