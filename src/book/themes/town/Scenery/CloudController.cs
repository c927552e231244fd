/*
 * Starts the drift, then picks a look and registers for later skin changes.
 */
namespace Vanelda.Town;

/// <summary>A drifting cloud.</summary>
public sealed class CloudController : SkyDrifter
{
    protected override void Initialize()
    {
        base.Initialize();
        PickLook();
        dayNightManager.AddCloudController(this);
    }
}
