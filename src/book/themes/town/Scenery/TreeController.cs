namespace Vanelda.Town;

/// <summary>A tree on the hills.</summary>
public sealed class TreeController : VariedScenery
{
    protected override void Initialize()
    {
        PickLook();
        dayNightManager.AddTreeController(this);
    }
}
