/*
 * Moves a lizard between its room and the window by way of lizardState. A tap acts in the two
 * settled states, IN_ROOM and STAY; APPEAR and BACK last as long as their animations, and Settle
 * ends them. The animation names are built from the lizard chosen last.
 */
namespace Vanelda.Space;

/// <summary>A pencil-shaped building. One tap makes one of its lizards look out, and another sends it back.</summary>
public sealed class PencilBuildingController : Plaything
{
    public string stillAnimationName = "still";
    public AudioClip? appearAudioClip, returnAudioClip;

    /// <summary>The lizard that was chosen last.</summary>
    public PencilBuildingState pencilBuildingState;
    public LizardState lizardState;
    public List<PencilBuildingState> lizards = [];

    public enum PencilBuildingState { LIZARD_A, LIZARD_B, LIZARD_C }

    public enum LizardState { IN_ROOM, APPEAR, STAY, BACK }

    public string appearAnimationName => $"{Lizard}_appear";

    public string stayAnimationName => $"{Lizard}_stay";

    public string backAnimationName => $"{Lizard}_back";

    /// <summary>
    /// LIZARD_B becomes lizard_B, so its animations are lizard_B_appear, lizard_B_stay and
    /// lizard_B_back.
    /// </summary>
    private string Lizard => pencilBuildingState.ToString().Replace("LIZARD", "lizard");

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        if (lizardState == LizardState.IN_ROOM)
        {
            (lizardState, pencilBuildingState) = (LizardState.APPEAR, lizards.GetAtRandom());
            PlaySe(appearAudioClip);
            PlayOnce(appearAnimationName, () => Settle(LizardState.STAY, stayAnimationName));
        }
        else if (lizardState == LizardState.STAY)
        {
            // Set before the animation starts, so a further tap on the way back matches neither
            // branch. The lizard is drawn anew only from IN_ROOM, so the one that looked out is
            // the one that returns.
            lizardState = LizardState.BACK;
            PlaySe(returnAudioClip);
            PlayOnce(backAnimationName, () => Settle(LizardState.IN_ROOM, stillAnimationName));
        }
    }

    private void Settle(LizardState state, string loop)
    {
        lizardState = state;
        skeletonAnimation.Loop(loop);
    }
}
