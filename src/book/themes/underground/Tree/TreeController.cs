/*
 * Shake plays the sounds, drops an object and runs the animation; both a tap on the tree and a tap
 * on the cicada's spot lead to it. The tree's own tap then sends off a waiting cicada, which the
 * spot decides for itself. The name of the dropped object picks its start position and its layer.
 */
namespace Vanelda.Underground;

/// <summary>The fruit tree. Each shake drops a fruit or a worm.</summary>
public sealed class TreeController : Controller
{
    private const string tapAnimationName = "shake";
    private const float fruitPositionRangeMin = -6.7f, fruitPositionRangeMax = -4.6f;
    private const float wormPositionRangeMin = -2.84f, wormPositionRangeMax = 4;

    /// <summary>
    /// X is replaced by a random draw at each drop, so Y and Z are what these supply.
    /// </summary>
    private static readonly Vector3 fruitPosition = new(-6.7f, 7.82f, 771), wormPosition = new(-2.84f, 7.82f, 410);

    public CicadaController? cicadaController;

    private float repositionInScreenSize = -0.4f;

    public void Shake()
    {
        PlaySe(Burrow.TapSound);
        PlaySe("tree");
        DropObjectAtRandom();
        skeletonAnimation.Once(tapAnimationName);
    }

    protected override void Start() => repositionInScreenSize *= ScreenUtils.PlacementRatio;

    protected override void TappedHandler(Tap tap)
    {
        Shake();
        FlyCicadaIfNeeded();
    }

    private void FlyCicadaIfNeeded() => cicadaController?.FlyCicada();

    private void DropObjectAtRandom()
    {
        if (Instance.Manual.RandomInstance(Vector3.Zero, SceneObject) is { } drop)
        {
            drop.Transform.Position = GetPositionRanodmDrop(drop.Name);
            Instance.Manual.InstanceScale(drop, SceneObject);
            drop.Layer = drop.Name switch
            {
                Burrow.Fruit => LayerName.Layer1Character,
                Burrow.Worm => LayerName.Layer4Character,
                _ => drop.Layer,
            };
        }
    }

    /// <summary>
    /// The switch binds tighter than the plus, so the shift applies to whichever arm is taken: a
    /// fruit drawn at X -5 with a shift of -0.4 starts at -5.4.
    /// </summary>
    private Vector3 GetPositionRanodmDrop(string dropObjectName) => Vector3.UnitX * repositionInScreenSize + dropObjectName switch
    {
        Burrow.Fruit => fruitPosition with { X = Dice.Range(fruitPositionRangeMin, fruitPositionRangeMax) },
        Burrow.Worm => wormPosition with { X = Dice.Range(wormPositionRangeMin, wormPositionRangeMax) },
        _ => Vector3.Zero,
    };
}
