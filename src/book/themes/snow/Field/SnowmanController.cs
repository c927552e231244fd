/*
 * Switches a snowman between a resting ball and a walker, with a random choice at each accepted
 * tap. TappedHandler decides animation, sound, next state and speed together, and
 * OnCompleteTapAnimation then sets the speed that suits the state reached. HandleEvent listens to
 * the skeleton and passes a landing on to SnowyFieldManager, which startles the rest of the field.
 */
namespace Vanelda.Snow;

/// <summary>A snowball that rolls or becomes a walking snowman, whose jump shakes the whole field.</summary>
public sealed class SnowmanController : StaticBase
{
    public Vector2 currentVelocity;
    public List<AnimationType> animationTypesInBall = [];
    public List<AnimationType> animationTypesInWalk = [];
    public string stillAnimationName = "";
    public string walkAnimationName = "";
    public string jumpAnimationName = "";
    public string metamorphoseAnimationName = "";
    public string rollAnimationName = "";
    public string ballAnimationName = "";
    /// <summary>
    /// Compared with the name of each event the skeleton raises; it has to match the one in the
    /// jump animation, or the landing goes unnoticed.
    /// </summary>
    public string landingEventName = "";
    public AudioClip? jumpAudioClip;
    public AudioClip? metamorphoseAudioClip;
    public AudioClip? rollAudioClip;
    public AudioClip? ballAudioClip;

    public enum SnowmanState { Ball, Walk }

    public enum AnimationType { Jump, Metamorphose, Roll, Ball }

    public SnowmanState snowmanState { get; private set; }

    private Body rigidbody2D => field ??= Require<Body>();

    protected override void Initialize()
    {
        // It starts as a ball, the enum's first value, and lies still until it is tapped.
        rigidbody2D.Velocity = Vector2.Zero;
        skeletonAnimation.EventRaised += HandleEvent;
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!TryBeginReaction())
        {
            return;
        }

        // The whole right side is worked out before anything is assigned, so the cases see the old
        // state. A ball that draws Metamorphose stands still while it changes and walks
        // afterwards. A draw that doesn't fit the state, such as Jump for a ball, falls to the
        // last case: the plain tap animation, with state and speed kept.
        var choices = snowmanState == SnowmanState.Walk ? animationTypesInWalk : animationTypesInBall;
        (var animation, var clip, snowmanState, rigidbody2D.Velocity) = (snowmanState, choices.GetAtRandom()) switch
        {
            (SnowmanState.Ball, AnimationType.Metamorphose) =>
                (metamorphoseAnimationName, metamorphoseAudioClip, SnowmanState.Walk, Vector2.Zero),
            (SnowmanState.Ball, AnimationType.Roll) => (rollAnimationName, rollAudioClip, SnowmanState.Ball, currentVelocity),
            (SnowmanState.Walk, AnimationType.Ball) => (ballAnimationName, ballAudioClip, SnowmanState.Ball, Vector2.Zero),
            (SnowmanState.Walk, AnimationType.Jump) => (jumpAnimationName, jumpAudioClip, SnowmanState.Walk, Vector2.Zero),
            _ => (tapAnimationName, tapAudioClip, snowmanState, rigidbody2D.Velocity),
        };
        // Reads the state just assigned, so a ball turning into a walker already waits with the
        // walking loop.
        waitAnimationName = snowmanState == SnowmanState.Walk ? walkAnimationName : stillAnimationName;
        React(animation, clip);
    }

    protected override void OnCompleteTapAnimation()
    {
        // Ends a roll by stopping the ball, and sets a walker going again after a jump or a
        // change.
        rigidbody2D.Velocity = snowmanState == SnowmanState.Walk ? currentVelocity : Vector2.Zero;
        Settle();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The right edge is passed over; leaving on the left is what removes it.
        if (other.Name == Edges.Left)
        {
            SceneObject.Destroy();
        }
    }

    private void HandleEvent(TrackEntry entry, string name)
    {
        if (name == landingEventName)
        {
            SnowyFieldManager.SharedInstance.Jump();
        }
    }
}
