namespace Vanelda.Underground;

/// <summary>Turns a tapped worm into whatever its spawner names.</summary>
public sealed class WormTapController : Controller
{
    private const string tapAnimationName = "metamorphose";

    private bool isMetamorphose;

    /// <summary>The drawn object that leaves: this one, unless the scene names another.</summary>
    public SceneObject? wormObject;

    protected override void TappedHandler(Tap tap)
    {
        if (isMetamorphose)
        {
            return;
        }

        isMetamorphose = true;
        PlaySe(Burrow.TapSound);
        PlaySe("worm-metamorphose");
        var successor = Instance.Manual.RandomInstance(Position, wormObject ??= SceneObject);
        Instance.Manual.InstanceScale(successor, wormObject);
        successor?.Layer = LayerName.Layer1Character;
        PlayOnce(tapAnimationName, OnCompleteTapAnimation);
    }

    private void OnCompleteTapAnimation() => playManager.RemoveDrawObject(wormObject!, isScale: false);
}
