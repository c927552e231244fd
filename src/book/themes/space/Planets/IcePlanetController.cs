/*
 * Gives each of the four parts a track, a sound, a tap animation and a resting loop. The base
 * class claims a resting part's key at a tap and passes it to StartPart. When the animation ends,
 * Rest frees the key and starts the loop on the same track, so the parts can move independently of
 * one another.
 */
namespace Vanelda.Space;

/// <summary>The ice planet, with two tents, a hewn rock and a lighthouse.</summary>
public sealed class IcePlanetController : MultiPartPlanet
{
    public string waitTentBigAnimationName = "", waitTentSmallAnimationName = "";
    public string waitRockHewnAnimationName = "", waitLightHouseAnimationName = "";
    public string tapTentBigAnimationName = "tent_big_giant", tapTentSmallAnimationName = "tent_small_swing";
    public string tapRockHewnAnimationName = "rock_hewn_giant", tapLightHouseAnimationName = "lighthouse_light";
    public AudioClip? lightAudioClip, rockHewnAudioClip, tentBigAudioClip, tentSmallAudioClip;

    protected override void StartPart(string key)
    {
        // The keys in the animations list must match these cases exactly; any other would be
        // claimed without starting anything that frees it.
        switch (key)
        {
            case "TentBig":
                Play(track: 100, tentBigAudioClip, tapTentBigAnimationName, waitTentBigAnimationName);
                break;
            case "TentSmall":
                Play(track: 200, tentSmallAudioClip, tapTentSmallAnimationName, waitTentSmallAnimationName);
                break;
            case "RockHewn":
                Play(track: 300, rockHewnAudioClip, tapRockHewnAnimationName, waitRockHewnAnimationName);
                break;
            case "LightHouse":
                Play(track: 400, lightAudioClip, tapLightHouseAnimationName, waitLightHouseAnimationName);
                break;
        }

        // Captures key from the enclosing call, so that the callback frees the part that was
        // started.
        void Play(int track, AudioClip? sound, string animation, string loop)
        {
            PlaySe(sound);
            PlayThrough(animation, () => Rest(key, loop, track), track);
        }
    }
}
