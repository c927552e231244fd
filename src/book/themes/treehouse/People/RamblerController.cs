namespace Vanelda.Treehouse;

/// <summary>A neighbour who drops in from the air, and whom a tap blows off the street for a moment.</summary>
public sealed class RamblerController : KobitoTreeBase
{
    protected override void TappedHandler(Tap tap) => StopAndReact();
}
