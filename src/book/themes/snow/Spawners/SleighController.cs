/*
 * Takes a sleigh through a chain of steps, from fading in and sliding to standing, setting up,
 * walking, turning and running off, after which it is destroyed. The end of one animation or move
 * starts the next, except that standing begins when the sleigh leaves the left edge's trigger. The
 * physics body carries it during Slide; from Pull on the body is switched off and tweens do the
 * moving.
 */
namespace Vanelda.Snow;

/// <summary>A sleigh that slides down the hill. Its rider gets off, pulls it round and runs back behind the hill.</summary>
public sealed class SleighController : StaticBase
{
    public const float finishPositionX = 6.94f;
    public const float finishTime = 3;
    public const float setupTime = 2.6f;

    /// <summary>
    /// The rise starts this late and takes what is left of the setup, 2.6 - 1.533 = 1.067 s, so it
    /// ends together with the sideways move.
    /// </summary>
    private const float setupDelayY = 1.533f;
    private const float setupPositioningX = -1.2f;
    private const float setupPositioningY = 0.18f;
    private const float DepthPerHeight = 0.001f;

    public string fadeInAnimationName = "", slideAnimationName = "", standAnimationName = "", setupAnimationName = "";
    public string walkAnimationName = "", turnAnimationName = "", backAnimationName = "";
    public AudioClip? slideDownAudioClip, standAudioClip, backAudioClip;
    public float wakingVelocity;
    public Vector3 wakingPosition;
    public float maxMass;
    public float minMass;

    private float slidePositionZ;

    public enum SleighState { Start, Slide, Pull }

    public SleighState sleighState { get; private set; } = SleighState.Slide;

    private Body rigidbody2D => field ??= Require<Body>();

    protected override void Initialize()
    {
        rigidbody2D.Mass = Dice.Range(minMass, maxMass);
        slidePositionZ = Position.Z;
        AfterAppearing(fadeInAnimationName, () =>
        {
            PlaySe(slideDownAudioClip);
            skeletonAnimation.Loop(slideAnimationName, waitAnimationIndex);
        });
    }

    protected override void FixedUpdate()
    {
        if (sleighState == SleighState.Slide)
        {
            // Counted from the depth at the start rather than added up step by step, so it cannot
            // drift: at a height of 2 the z is the starting z plus 0.002.
            Transform.SetPositionZ(slidePositionZ + DepthPerHeight * Position.Y);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The change to Pull lets this happen only once. The body stops being simulated in the
        // same step, or it would go on sliding against the tweens that follow.
        if (other.Name == Edges.Left && sleighState == SleighState.Slide)
        {
            (sleighState, rigidbody2D.Simulated) = (SleighState.Pull, false);
            PlaySe(standAudioClip);
            PlayThrough(standAnimationName, SetUp, waitAnimationIndex);
        }
    }

    private void SetUp()
    {
        PlayThrough(setupAnimationName, Pull, waitAnimationIndex);
        SceneObject.MoveX(Position.X + setupPositioningX, setupTime);
        SceneObject.MoveY(Position.Y + setupPositioningY, setupTime - setupDelayY).Delayed(setupDelayY);
    }

    private void Pull()
    {
        skeletonAnimation.Loop(walkAnimationName, waitAnimationIndex);
        // Dividing the distance by the velocity gives the same pace from wherever the sleigh
        // stopped: 6 units at 2 per second take 3 s. The velocity must be above zero.
        SceneObject.MoveTo(wakingPosition, Vector3.Distance(Position, wakingPosition) / wakingVelocity)
            .Then(() => PlayThrough(turnAnimationName, Leave, waitAnimationIndex));
    }

    private void Leave()
    {
        PlaySe(backAudioClip);
        skeletonAnimation.Loop(backAnimationName, waitAnimationIndex);
        SceneObject.MoveX(finishPositionX, finishTime).Then(SceneObject.Destroy);
    }
}
