namespace Vanelda.Sky;

/// <summary>The owl, which flies between its tree and the moon, and flaps when its perch is shaken.</summary>
public sealed class OwlController : Controller
{
    public const float FlightSeconds = 4.533f;

    private const float Nowhere = 1e-10f;
    private static readonly Vector3 MoonPerch = new(0, 4.05f, 0);

    public string tapAnimationName = "";
    public string tapSoundName = "";
    public string waitAnimationName = "";
    public SceneObject moonObject = null!;

    private Vector3 treePosition;

    public enum PerchType { Moon, Tree }

    /// <summary>Where it sits or is flying to.</summary>
    public PerchType perchType { get; private set; } = PerchType.Tree;

    /// <summary>Flaps on the spot if what was tapped is its perch. The crescent no longer startles it.</summary>
    public void FlyIfNeeded(SceneObject tapObject)
    {
        var undisturbed = perchType == PerchType.Moon
            ? tapObject.Name == "Tree" || moonObject.Require<MoonController>().isCrecentMoon
            : tapObject.Name == "Moon";
        if (!wait && !undisturbed)
        {
            PlayOnce("fly", then: Rest);
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (wait)
        {
            return;
        }

        PlaySe(tapSoundName);
        if (tapAnimationName != "" && SwitchPerch() is var target && target.LengthSquared() >= Nowhere)
        {
            wait = true;
            SceneObject.MoveTo(target, FlightSeconds);
            PlayOnce(tapAnimationName, then: OnCompleteTapAnimation);
        }
    }

    private Vector3 SwitchPerch()
    {
        if (perchType == PerchType.Moon)
        {
            perchType = PerchType.Tree;
            return treePosition;
        }

        (treePosition, perchType) = (Position, PerchType.Moon);
        return moonObject.Transform.Position + MoonPerch;
    }

    private void OnCompleteTapAnimation()
    {
        wait = false;
        Rest();
    }

    private void Rest()
    {
        if (waitAnimationName != "")
        {
            skeletonAnimation.Loop(waitAnimationName);
        }
    }
}
