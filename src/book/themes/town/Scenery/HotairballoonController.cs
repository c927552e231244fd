namespace Vanelda.Town;

/// <summary>A hot-air balloon, which drifts until the next switch.</summary>
public sealed class HotairballoonController : SkyDrifter
{
    protected override void Initialize()
    {
        dayNightManager.AddLimitedObject(SceneObject);
        base.Initialize();
    }
}
