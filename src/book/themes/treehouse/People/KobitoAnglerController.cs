namespace Vanelda.Treehouse;

/// <summary>The angler, who stops to cast his line.</summary>
public sealed class KobitoAnglerController : HoleWalker
{
    private const float LeastStretch = 0.9f, MostStretch = 1.5f;

    protected override void OnCompleteGoOutAnimation()
    {
        FreeEntrance();
        LeaveHole(Dice.Range(LeastStretch, MostStretch));
    }

    protected override void TappedHandler(Tap tap) => StopAndReact();
}
