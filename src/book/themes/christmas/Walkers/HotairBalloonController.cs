/*
 * Plays a random trick from its list on track 10 for each accepted tap, while it drifts on.
 */
namespace Vanelda.Christmas;

/// <summary>A balloon that answers with one of several tricks.</summary>
public sealed class HotairBalloonController : Drifter
{
    private const int TrickTrack = 10;

    public List<string> tapAnimationNames = [];
    public float maxPositionY;
    public float minPositionY;

    /// <summary>
    /// Replaces the area check: in a band from 2 to 7, a start at 9 becomes 7.
    /// </summary>
    protected override void CorrectPlace() => Transform.ClampY(minPositionY, maxPositionY);

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            tapAnimationName = tapAnimationNames.GetAtRandom();
            PlayTapAnimation(TrickTrack);
        }
    }
}
