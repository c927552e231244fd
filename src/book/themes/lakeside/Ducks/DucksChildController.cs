namespace Vanelda.LakeSide;

/// <summary>A duckling. A tap on it is a tap on its mother.</summary>
public sealed class DucksChildController : DuckController
{
    private SceneObject? parentObject => SceneObject.Parent;

    protected override void TappedHandler(Tap tap) => parentObject?.Get<DucksParentController>()?.Tapped();
}
