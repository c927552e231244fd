namespace Vanelda.LakeSide;

/// <summary>A duckling. A tap on it is a tap on its mother.</summary>
public sealed class DucksChildController : DuckController
{
    protected override void TappedHandler(Tap tap) => SceneObject.Parent?.Get<DucksParentController>()?.Tapped();
}
