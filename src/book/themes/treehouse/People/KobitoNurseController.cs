namespace Vanelda.Treehouse;

/// <summary>The nurse, who breaks into a run at a tap.</summary>
public sealed class KobitoNurseController : Resident
{
    protected override void TappedHandler(Tap tap) => Sprint();
}
