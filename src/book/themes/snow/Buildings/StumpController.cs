/*
 * Keeps track of whether the squirrel is out, and picks the animation from that. Taps bring it out
 * and then feed it, while SnowyFieldManager sends it back through HideSquirrel. Both ways set the
 * state and the waiting loop before the animation starts.
 */
namespace Vanelda.Snow;

/// <summary>A hollow stump, whose squirrel comes out, eats, and hides again when the ground shakes.</summary>
public sealed class StumpController : StaticBase
{
    public string stillNoneAnimationName = "";
    public string stillSquirrelAnimationName = "";
    public string appearAnimationName = "";
    public string hideAnimationName = "";
    public string eatAnimationName = "";
    public AudioClip? appearAudioClip;
    public AudioClip? eatAudioClip;
    public AudioClip? hideAudioClip;

    public enum StumpState { None, Squirrel }

    public StumpState stumpState { get; private set; }

    public void HideSquirrel()
    {
        // An empty stump ignores the landing, so neither the hiding animation nor its sound plays.
        if (stumpState == StumpState.Squirrel)
        {
            (stumpState, waitAnimationName) = (StumpState.None, stillNoneAnimationName);
            Perform(hideAnimationName, hideAudioClip);
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        // Read before the state is overwritten below. The first tap finds None and plays the
        // appearing; the next finds Squirrel and plays the eating.
        var isOut = stumpState == StumpState.Squirrel;
        (stumpState, waitAnimationName) = (StumpState.Squirrel, stillSquirrelAnimationName);
        React(isOut ? eatAnimationName : appearAnimationName, isOut ? eatAudioClip : appearAudioClip);
    }
}
