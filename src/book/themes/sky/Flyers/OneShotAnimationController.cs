/*
 * Acts once as it starts: a sound if one is named, then an animation drawn at random, whose end
 * retires it.
 */
namespace Vanelda.Sky;

/// <summary>Plays one of its animations and goes.</summary>
public sealed class OneShotAnimationController : Controller
{
    public List<string> animationNames = [];
    public string soundName = "";

    protected override void Start()
    {
        if (soundName != "")
        {
            Log.Info(Name);
            PlaySe(soundName);
        }

        PlayOnce(animationNames.GetAtRandom(), then: Retire);
    }
}
