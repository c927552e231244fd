namespace Vanelda.Treehouse;

/// <summary>
/// The fox's rider, who does what the fox tells him. Unlike the others he faces right at rest. He plays nothing of his own
/// until he climbs on: his skeleton's starting animation carries him, standing and walking alike.
/// </summary>
public sealed class KobitoFoxController : Walker
{
    private const string Riding = "run-fox";
    private const double SettleSeconds = 1;

    public CircleCollider circleCollider2D = null!;
    public string jumpAnimationName = "jump-fox", rideAnimationName = "ride";
    public FoxController foxController = null!;

    // Kept with the scene; nothing reads them.
    public string runAnimationName = "", walkAnimationName = "", foxColliderName = "";
    public AudioClip? runAudioClip;
    public KobitoState kobitoState;

    public enum KobitoState { walk, ride }

    public float PositionX => Position.X;

    public void RideOnFox()
    {
        StopMove();
        (wait, circleCollider2D.Enabled, rigidbody2D.Simulated) = (true, false, false);
        Transform.SetMirrored(foxController.Direction < 0);
        Perform(rideAnimationName, sound: null, OnCompleteRideAnimation);
    }

    public void JumpWithFox() => Perform(jumpAnimationName, sound: null, OnCompleteJumpAnimation);

    public void RunWithFox() => skeletonAnimation.Loop(Riding, tapAnimationIndex);

    protected override void Initialize() => StopMove();

    protected override void TappedHandler(Tap tap) => PlaySe(defaultTapAudioClip);

    protected override void OnTriggerEnter(Collider other)
    {
        if (TurnsAt(other))
        {
            Transform.SetMirrored(force < 0);
        }
    }

    private void OnCompleteRideAnimation()
    {
        RunWithFox();
        Transform.SetParent(foxController.Transform);
        SceneObject.MoveLocalX(0, SettleSeconds);
    }

    private void OnCompleteJumpAnimation() => LoopIdle(Riding);
}
