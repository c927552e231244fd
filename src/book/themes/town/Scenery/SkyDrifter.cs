namespace Vanelda.Town;

/// <summary>Drifts across the sky, and comes back on the left when it has gone out on the right.</summary>
public abstract class SkyDrifter : VariedScenery
{
    private const int TapTrack = 10;

    public Vector2 velocity;

    private Body body => field ??= Require<Body>();

    protected override void Initialize() => body.Velocity = velocity;

    protected override void FixedUpdate() => Transform.SetMirrored(body.Velocity.X <= 0);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name == LaneWalker.RightEdge)
        {
            Position = Position with { X = -Position.X };
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        PlayReaction(TapTrack);
    }
}
