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

        var toNight = dayNightManager.IsDay;
        dayNightManager.Clear = true;
        Position = Position with { Z = BeforeTheVeil };
        var veil = toNight ? nightEffectObject : dayEffectObject;
        veil.FadeTo(1, FadeSeconds).Eased(Ease.OutSine).Then(toNight ? dayNightManager.Night : dayNightManager.Day);
        PlaySe(toNight ? changeSunAudioClip : changeMoonAudioClip);
        PlayOnce(toNight ? "change-sun" : "change-moon", OnCompleteTapAnimation);
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!wait)
        {
            PlaySe(defaultTapAudioClip);
            ChangeDayNight();
        }
    }

    private void OnCompleteTapAnimation()
    {
        skeletonAnimation.Loop(dayNightManager.IsNight ? "float-moon" : "float-sun");
        (dayNightManager.IsNight ? nightEffectObject : dayEffectObject).FadeTo(0, FadeSeconds).Then(() =>
        {
            Position = Position with { Z = InTheSky };
            wait = false;
            dayNightManager.Clear = false;
        });
    }
}
