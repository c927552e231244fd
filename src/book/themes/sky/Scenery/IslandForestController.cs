namespace Vanelda.Sky;

/// <summary>The forest island, which shakes at every tap.</summary>
public sealed class IslandForestController() : WoodedIsland("float-forest")
{
    protected override void TappedHandler(Tap tap) => Shake();
}
