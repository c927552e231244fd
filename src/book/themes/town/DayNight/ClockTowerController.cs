/*
 * Gives each of the tower's four tap areas its own animation track, so that their animations can
 * overlap. The flag and the tower return to the waving loop when done, the bell is a mere
 * ornament, and the clock changes day and night through SunMoonController.
 */
namespace Vanelda.Town;

/// <summary>The clock tower: a flag, a bell, the tower itself, and a clock whose hands turn day into night.</summary>
public sealed class ClockTowerController : DayNightBase
{
    private const int FlagTrack = 0, TowerTrack = 10, BellTrack = 20, ClockTrack = 30;

    public TapGesture? flagTapGesture;
    public TapGesture? clockTapGesture;
    public TapGesture? bellTapGesture;
    public TapGesture? towerTapGesture;
    public AudioClip? shakeAudioClip;
    public AudioClip? turnAudioClip;
    public AudioClip? ringAudioClip;
    public SunMoonController sunMoonController = null!;

    protected override void OnEnable()
    {
        // The shake replaces the wave on the same track, so the loop has to be started again
        // afterwards.
        Listen(flagTapGesture, _ => PlaySpot(shakeAudioClip, "shake", FlagTrack).Then(Wave));
        Listen(clockTapGesture, _ => PlaySpot(turnAudioClip, "turn", ClockTrack).Then(Strike));
        Listen(bellTapGesture, _ => PlayOrnament(ringAudioClip, "ring", BellTrack));
        Listen(towerTapGesture, _ => PlaySpot(tapDayAudioClip, "bounce", TowerTrack).Then(Wave));
    }

    private void Wave() => skeletonAnimation.Loop("wave", FlagTrack);

    private void Strike()
    {
        // Day and night change only once the hands have finished turning.
        sunMoonController.ChangeDayNight();
        skeletonAnimation.ClearTrack(ClockTrack);
    }
}
