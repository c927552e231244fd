namespace Vanelda.Town;

/// <summary>A house on the hills.</summary>
public sealed class HouseController : VariedScenery
{
    protected override void Initialize()
    {
        PickLook();
        dayNightManager.AddHouseController(this);
    }
}
