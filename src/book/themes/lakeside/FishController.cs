namespace Vanelda.Lakeside;

/// <summary>A fish that leaps out of the lake when tapped, and dives away for good.</summary>
public sealed class FishController : LakesideController
{
    private const float ComesForward = 6;

    private double SecondsInTheAir => Name == "fish1" ? 1.02 : 0.96;

    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            PlaySe();
            animateController.Enabled = false;
            Transform.AddPositionZ(-ComesForward);
            After(SecondsInTheAir, () => Transform.AddPositionZ(ComesForward));
            PlayOnce(tapAnimationNames.GetAtRandom(), OnCompleteTapAnimation);
        }
    }

    private void OnCompleteTapAnimation() => playManager.RemoveDrawObject(SceneObject, isScale: false);
}
