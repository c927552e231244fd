namespace Vanelda.Treehouse;

/// <summary>The trunk, which grows one more house at each tap.</summary>
public sealed class StemController : StillBase
{
    /// <summary>The houses that are still hidden.</summary>
    public List<SceneObject> houseObjects = [];

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        if (houseObjects.Count > 0)
        {
            houseObjects.GetAndRemoveAtRandom().SetActive(true);
        }
    }
}
