namespace Vanelda.Snow;

/// <summary>Puts a sleigh wherever the hill is tapped.</summary>
public sealed class MountainSleighController : Controller
{
    public List<SceneObject> sleighTemplates = [];
    public float positionZ;

    protected override void TappedHandler(Tap tap) =>
        sleighTemplates.GetAtRandom().Instantiate(new(tap.WorldPoint.X, tap.WorldPoint.Y, positionZ));
}
