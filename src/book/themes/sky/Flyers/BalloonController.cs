/*
 * Draws its velocity once as it starts and leaves when it is above the view, or when the animation
 * of its popping ends.
 */
namespace Vanelda.Sky;

/// <summary>A toy balloon, which rises out of sight unless a tap pops it.</summary>
public sealed class BalloonController : Traveller
{
    private const float FastestDrift = -0.3f, SlowestRise = 0.6f, FastestRise = 1;

    public List<string> animationNames = [];
    public string breakSoundName = "";

    /// <summary>
    /// The drift lies between -0.3 and 0, so it goes straight up or leans left, never right.
    /// </summary>
    protected override void Start() => rigidbody2D.Velocity = new(Dice.Range(FastestDrift, 0), Dice.Range(SlowestRise, FastestRise));

    protected override void Update()
    {
        if (IsAboveView)
        {
            Leave();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            PlaySe(breakSoundName);
            Require<BoxCollider>().Enabled = false;
            PlayOnce(animationNames.GetAtRandom(), then: Leave);
        }
    }
}
