/*
 * Lets the first tap open the door through Openable, and answers later taps with an animation and
 * sound drawn from openTypeSelections, which must hold each outcome that is to come up.
 */
namespace Vanelda.Treehouse;

/// <summary>The privy, whose door swings open on somebody bashful, relieved or startled.</summary>
public sealed class ToiletDoorController : Openable
{
    public List<OpenType> openTypeSelections = [];
    public AudioClip? ashamedAudioClip, refreshAudioClip, surprisedAudioClip;
    public string ashamedAnimationName = "ashamed", refreshAnimationName = "refresh", surprisedAnimationName = "surprised";
    public ToiletDoorState toiletDoorState;

    public enum ToiletDoorState { none, still }

    public enum OpenType { Ashamed, Refresh, Surprised }

    protected override bool IsOpen => toiletDoorState == ToiletDoorState.still;

    /// <summary>
    /// Set as the opening begins, without making the door busy, so a second tap during the swing
    /// already draws a reaction.
    /// </summary>
    protected override void MarkOpen() => toiletDoorState = ToiletDoorState.still;

    protected override (string, AudioClip?) RandomAnimationType() => openTypeSelections.GetAtRandom() switch
    {
        OpenType.Ashamed => (ashamedAnimationName, ashamedAudioClip),
        OpenType.Refresh => (refreshAnimationName, refreshAudioClip),
        _ => (surprisedAnimationName, surprisedAudioClip),
    };
}
