/*
 * Answers taps according to animationType, which is drawn at the start and keeps its value over
 * many taps. A full bounce draws anew when it ends, and so does an owl's departure, while snow and
 * nuts stay until InitializeState is called. One-shots go through Perform, whose end comes back to
 * OnCompleteTapAnimation. While wait is set, taps are ignored.
 */
namespace Vanelda.Snow;

/// <summary>A tree that has one way of answering at a time: an owl, snow, nuts or a bounce.</summary>
public sealed partial class TreeController : StaticBase
{
    public List<AnimationType> animateTypes = [];
    public string snowStartAnimationName = "";
    public List<string> snowTapAnimationNames = [];
    public string snowStillAnimationName = "";
    public string snowFallAnimationName = "";
    public AudioClip? snowStartAudioClip;
    public AudioClip? snowShineAudioClip;
    public AudioClip? snowFallAudioClip;
    public string bounceAnimationName = "";
    public string bounceSmallAnimationName = "";
    public string noneStillAnimationName = "";
    public AudioClip? bounceAudioClip;

    public enum AnimationType { Owl, Snow, Nuts, Bounce }

    public enum SnowState { None, PilingUp }

    public AnimationType animationType { get; private set; }

    public SnowState snowState { get; private set; }

    /// <summary>
    /// Lets the owl free the tree for taps once its own one-shot has ended.
    /// </summary>
    public bool WaitAnimation { get => wait; set => wait = value; }

    /// <summary>Drops whatever it carries, and chooses anew how to answer.</summary>
    public void InitializeState()
    {
        // Clearing goes by the old answer, so it has to come before the new draw. Snow that has
        // not piled up and an owl that is not there need no clearing.
        switch (animationType)
        {
            case AnimationType.Nuts:
                DropNutsDownTo(0);
                break;
            case AnimationType.Snow when snowState == SnowState.PilingUp:
                (snowState, waitAnimationName) = (SnowState.None, noneStillAnimationName);
                // The idle name has been changed already, so the idle loop that follows the fall
                // shows the tree without snow.
                Perform(snowFallAnimationName, snowFallAudioClip);
                break;
            case AnimationType.Owl when owlState == OwlState.Appear:
                // This draws an answer too, but the draw after the switch replaces it.
                SendOwlAway();
                break;
        }

        DrawAnimationType();
        DrawNutsTemplate();
    }

    protected override void Initialize()
    {
        SnowyFieldManager.SharedInstance.AddTreeController(this);
        DrawAnimationType();
        DrawNutsTemplate();
        groundCollider2D?.Bounciness = bouncinessGround;
        groundCollider2D?.Friction = frictionGround;
    }

    protected override void TappedHandler(Tap tap)
    {
        if (wait)
        {
            return;
        }

        switch (animationType)
        {
            case AnimationType.Owl:
                StirOwl();
                BounceSmall();
                break;
            case AnimationType.Nuts:
                HangNut();
                BounceSmall();
                break;
            case AnimationType.Snow:
                PileSnowOrShine();
                break;
            case AnimationType.Bounce:
                waitAnimationName = noneStillAnimationName;
                Perform(bounceAnimationName, bounceAudioClip);
                break;
        }
    }

    protected override void OnCompleteTapAnimation()
    {
        // Perform stores the name of what it plays in tapAnimationName, which tells here what has
        // ended. A bounce is thus used up by one tap, while the end of a snow animation leaves the
        // answer as it is.
        if (tapAnimationName == bounceAnimationName)
        {
            DrawAnimationType();
        }

        Idle();
    }

    private void PileSnowOrShine()
    {
        // Read before the state is overwritten. The first tap finds None and plays the start of
        // the snow; later ones find PilingUp and draw one of the tap animations.
        var snowy = snowState == SnowState.PilingUp;
        (snowState, waitAnimationName) = (SnowState.PilingUp, snowStillAnimationName);
        Perform(snowy ? snowTapAnimationNames.GetAtRandom() : snowStartAnimationName,
            snowy ? snowShineAudioClip : snowStartAudioClip);
    }

    /// <summary>
    /// Bypasses Perform, so tapAnimationName stays as it was and no completion follows. The owl or
    /// nut has its own course, and this bounce must not end it.
    /// </summary>
    private void BounceSmall() => skeletonAnimation.Once(bounceSmallAnimationName, tapAnimationIndex);

    private void DrawAnimationType() => animationType = animateTypes.GetAtRandom();

    /// <summary>Puts a copy of the template at a place among the branches.</summary>
    private T Lodge<T>(SceneObject template, Vector3 place) where T : Component
    {
        // The tree is made the parent first, so that the place set next counts from the tree and
        // not from the world.
        var lodger = template.Instantiate(parent: SceneObject);
        lodger.Transform.LocalPosition = place;
        return lodger.Require<T>();
    }
}
