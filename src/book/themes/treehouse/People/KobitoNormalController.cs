namespace Vanelda.Treehouse;

/// <summary>The plain walker, who answers a tap without stopping.</summary>
public class KobitoNormalController : HoleWalker
{
    private const float LeastStretch = 0.7f, MostStretch = 1.3f;

    protected override void OnCompleteGoOutAnimation()
    {
        FreeEntrance();
        LeaveHole(Dice.Range(LeastStretch, MostStretch));
    }
}
