/*
 * Copies a balloon drawn at random to the tapped point and shakes in the way that goes with its
 * name, ignoring taps until the shake ends.
 */
namespace Vanelda.Sky;

/// <summary>The tree on which balloons grow. A tap lets one go at the finger.</summary>
public sealed class TreeBalloonsController : Controller
{
    private const float BalloonZ = 410;

    public List<SceneObject> balloonTemplates = [];
    public string tapAnimationName = "";
    public string tapSoundName = "";
    public string waitAnimationName = "";

    protected override void TappedHandler(Tap tap)
    {
        if (wait)
        {
            return;
        }

        PlaySe(tapSoundName);
        // The name is also the switch: left empty, a tap gives only the sound, with no balloon and
        // no wait.
        if (tapAnimationName == "")
        {
            return;
        }

        var balloon = balloonTemplates.GetAtRandom().Instantiate(new(tap.WorldPoint.X, tap.WorldPoint.Y, BalloonZ));
        // The values here are never empty, so the switch above stays on.
        tapAnimationName = balloon.Name switch { "Balloon1" => "shake-blue", "Balloon2" => "shake-green", "Balloon3" => "shake-red", _ => "shake" };
        wait = true;
        PlayOnce(tapAnimationName, then: OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation()
    {
        skeletonAnimation.Loop(waitAnimationName);
        wait = false;
    }
}
