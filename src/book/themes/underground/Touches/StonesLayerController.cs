namespace Vanelda.Underground;

/// <summary>A band of soil, which throws up a few stones where it is tapped.</summary>
public sealed class StonesLayerController : Controller
{
    private const string objectName = "Stones";
    private const int Fewest = 2, Most = 4;
    private const float Sideways = 0.2f, Downwards = 0.3f;
    private const double ShrinkSeconds = 2;

    public required SceneObject stonesTemplate;

    /// <summary>One of the names in <see cref="LayerName"/>.</summary>
    public string layerName = nameof(LayerName.Default);
    public float positionZ;

    protected override void TappedHandler(Tap tap)
    {
        for (var left = Dice.Range(Fewest, Most + 1); left > 0; left--)
        {
            var (x, y) = (tap.WorldPoint.X + Dice.Range(-Sideways, Sideways), tap.WorldPoint.Y + Dice.Range(-Downwards, 0));
            var stone = Stones.Make(stonesTemplate, objectName, new(x, y, positionZ));
            stone.Layer = LayerName.Named(layerName);
            stone.ScaleTo(Vector3.Zero, ShrinkSeconds).Eased(Ease.InExpo).Then(stone.Destroy);
        }
    }
}
