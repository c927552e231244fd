/*
 * Fills in the steps that Openable's tap handling calls for: the first tap moves the state from
 * none to still, and later ones play a reaction drawn from ReactionTypeSelections. A type that is
 * not in that list never comes up.
 */
namespace Vanelda.Treehouse;

/// <summary>The sleeper in the hammock, who blows a bubble, yawns or wakes with a start.</summary>
public sealed class KobitoHammockController : Openable
{
    public List<ReactionType> ReactionTypeSelections = [];
    public AudioClip? noseLanternAudioClip, yarnAudioClip, surprisedAudioClip;
    public string noseLanternAnimationName = "bubble", yarnAnimationName = "yawn", surprisedAnimationName = "surprised";
    public KobitoHammockState kobitoHammockState;

    public enum KobitoHammockState { none, still }

    public enum ReactionType { NoseLantern, Yarn, Surprised }

    protected override bool IsOpen => kobitoHammockState == KobitoHammockState.still;

    protected override void MarkOpen() => kobitoHammockState = KobitoHammockState.still;

    protected override (string, AudioClip?) RandomAnimationType() => ReactionTypeSelections.GetAtRandom() switch
    {
        ReactionType.NoseLantern => (noseLanternAnimationName, noseLanternAudioClip),
        ReactionType.Yarn => (yarnAnimationName, yarnAudioClip),
        _ => (surprisedAnimationName, surprisedAudioClip),
    };

    /// <summary>
    /// Runs after the opening as well as after each reaction, so this clip sounds on top of the
    /// default tap sound and the reaction's own.
    /// </summary>
    protected override void OnAcceptedTap() => PlaySe(tapAudioClip);
}
