/*
 * A tap reads the weather, plays the change to the next kind, and leaves Settle to start its loop
 * and record it. The weather therefore changes only when the transition is over, and wait holds
 * off taps until then. Each kind has its own track, so rain plays along with the cloud that is
 * still looping.
 */
namespace Vanelda.Sky;

/// <summary>The mountain, whose weather moves on with each tap: cloud, rain, perhaps thunder, a rainbow, and fine again.</summary>
public sealed class IslandMountainController : Controller
{
    private const int CloudTrack = 210, RainTrack = 220, RainbowTrack = 230, ThunderTrack = 240;

    public string fineSoundName = "";
    public string cloudSoundName = "";
    public string rainSoundName = "";
    public string thunderSoundName = "";
    public string rainbowSoundName = "";
    public Weather weather;

    public enum Weather { Fine, Cloud, Rain, Rainbow }

    protected override void TappedHandler(Tap tap)
    {
        if (!TryBeginReaction())
        {
            return;
        }

        switch (weather)
        {
            case Weather.Fine:
                Bring(Weather.Cloud, cloudSoundName, "weather-cloud_appear", "weather-cloud_loop", CloudTrack);
                break;
            case Weather.Cloud:
                Bring(Weather.Rain, rainSoundName, "weather-rain_appear", "weather-rain_loop", RainTrack);
                break;
            // The weather stays Rain after thunder, so the next tap draws again between thunder
            // and rainbow.
            case Weather.Rain when Dice.OneIn(2):
                PlaySe(thunderSoundName);
                PlayOnce("weather-thunder", then: () => wait = false, ThunderTrack);
                break;
            case Weather.Rain:
                skeletonAnimation.Once("weather-cloud_fade", CloudTrack);
                // Cloud and rain fade together, but only the end of the rain leads on. Wait stays
                // set until the rainbow has settled.
                PlayThrough("weather-rain_fade", then: OnCompleteRainbowAnimation, RainTrack);
                break;
            case Weather.Rainbow:
                PlaySe(fineSoundName);
                PlayOnce("weather-rainbow_fade", then: () => Settle(Weather.Fine, "weather-normal", RainbowTrack), RainbowTrack);
                break;
        }
    }

    private void OnCompleteRainbowAnimation()
    {
        // The rain track is emptied first so that nothing of it stays under the rainbow.
        skeletonAnimation.ClearTrack(RainTrack);
        Bring(Weather.Rainbow, rainbowSoundName, "weather-rainbow", "weather-rainbow_still", RainbowTrack);
    }

    private void Bring(Weather next, string sound, string coming, string staying, int track)
    {
        PlaySe(sound);
        // From Fine, weather-cloud_appear plays on track 210, then weather-cloud_loop takes over
        // that track and the weather becomes Cloud.
        PlayThrough(coming, then: () => Settle(next, staying, track), track);
    }

    private void Settle(Weather next, string loop, int track)
    {
        skeletonAnimation.Loop(loop, track);
        (weather, wait) = (next, false);
    }
}
