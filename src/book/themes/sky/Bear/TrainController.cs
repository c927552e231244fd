/*
 * Asks for the bear, then draws a side by chance and sets out from just beyond that edge at a
 * fixed velocity. Update retires it once it is well past the far edge. A tap plays on tracks of
 * its own, with a wave as well if the bear is aboard.
 */
namespace Vanelda.Sky;

/// <summary>The night train, which crosses the sky once, from either side, and whistles when tapped.</summary>
public sealed class TrainController : Traveller
{
    private const float HighestY = 3.74f;
    private const int WhistleTrack = 100, WaveTrack = 200;

    public string tapSoundName = "train-whistle";
    public string tapAnimationName = "train";
    public string bearJoySoundName = "";

    /// <summary>That of a train bound to the right.</summary>
    public Vector2 velocity;

    public enum Direction { Left, Right }

    public Direction direction { get; private set; }

    public bool existBear { get; private set; } = true;

    protected override void Start()
    {
        existBear = BearManager.SharedInstance.TryTake(SceneObject);
        if (!existBear)
        {
            skeletonAnimation.Loop("train-none");
        }

        var rightwards = Dice.OneIn(2);
        direction = rightwards ? Direction.Right : Direction.Left;
        Transform.SetMirrored(rightwards);
        rigidbody2D.Velocity = rightwards ? velocity : velocity with { X = -velocity.X };
        // With screenLeft at -10 and extents.X at 3, a train bound right starts at -13, its front
        // just touching the edge. Y is only ever lowered, to 3.74 at most.
        Position = Position with { X = rightwards ? screenLeft - extents.X : screenRight + extents.X, Y = Math.Min(Position.Y, HighestY) };
    }

    protected override void Update()
    {
        // This is the full width, so at the limit its rear is already half a train beyond the
        // edge.
        var length = 2 * extents.X;
        if (direction == Direction.Right ? Position.X >= screenRight + length : Position.X <= screenLeft - length)
        {
            Retire();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!TryBeginReaction())
        {
            return;
        }

        if (existBear)
        {
            PlaySe(bearJoySoundName);
            // Wave and whistle have separate tracks so that neither replaces the other; only the
            // end of the whistle clears wait.
            skeletonAnimation.Once("wave", WaveTrack);
        }

        PlaySe(tapSoundName);
        PlayThrough(tapAnimationName, then: () => wait = false, WhistleTrack);
    }
}
