/*
 * Turns a tap into the reaction configured for the object. TapAction drops taps while wait is set,
 * loads the configuration if that has not happened yet, plays the sounds and picks the reaction by
 * tapMotionType. Two flags are in play: this controller's wait blocks further taps, while
 * animateController.wait is set for the mover's side. Whichever reaction sets a flag relies on a
 * later callback to clear it, so the two must be changed together.
 */
namespace Vanelda;

/// <summary>Answers a tap as the play configuration says under the object's name: sounds, an animation and a motion.</summary>
public sealed class TapController : Controller
{
    public const string Flip = "flip", Faster = "speedUp", Return = "return";
    public const string NewSkin = "ChangeSkin", Pause = "wait", PlayOut = "Once";

    private const float flipWait = 1.0f;
    private const float speedUpGain = 0.06f;
    private const float returnDuration = 2.0f;
    private const float restartTime = 5.0f;

    /// <summary>Where a tap spawned the object.</summary>
    public Vector3 appearancePosition;
    public List<AudioClip> audioClips = [];

    private string? waitAnimationName;
    private string[] tapAnimationNames = [""];
    private string? tapMotionType;

    /// <summary>
    /// Only the first name decides: an empty list, or one that begins with "", counts as having no
    /// animation.
    /// </summary>
    private bool HasTapAnimation => tapAnimationNames is [not "", ..];

    public void TapAction()
    {
        if (wait) return;

        InitializeScript();
        Log.Info($"Tap! tapObjectName: {Name} | tapMotionType: {tapMotionType}");
        audioClips.ForEach(PlaySe);
        Action reaction = tapMotionType switch
        {
            Flip => flip,
            Faster => SpeedUp,
            Return => returnAppearancePosition,
            NewSkin => ChangeSkin,
            PlayOut => Once,
            _ => () => AnimateSkeltonAnimation(isWaitAnimate: tapMotionType == Pause),
        };
        reaction();
    }

    public void SpeedUp()
    {
        AnimateSkeltonAnimation(isWaitAnimate: false);
        // The gain follows the heading: 0.1 becomes 0.16 and -0.1 becomes -0.16, while a vx of 0
        // gets -0.06.
        if (animateController.animateRandom is { } mover) mover.vx += mover.vx > 0 ? speedUpGain : -speedUpGain;
    }

    protected override void Start()
    {
        // An object that belongs to the scene learns its wait animation at its first tap instead.
        if (playManager.drawObjects.Contains(SceneObject)) InitializeScript();
    }

    protected override void TappedHandler(Tap tap) => TapAction();

    private void InitializeScript()
    {
        // A non-null type marks the configuration as loaded. An empty motion list yields "" and
        // not null, so the clips are not added a second time.
        if (tapMotionType != null) return;

        var action = playManager.tapConfig[Name];
        (tapAnimationNames, tapMotionType) = (action.animationName, action.motionType.FirstOrDefault(""));
        // Read before any tap animation starts; later, the tap animation itself could be taken for
        // the idle one.
        waitAnimationName = skeletonAnimation.AnimationName();
        // Sound names that the table lacks come back as null, and OfType drops them.
        audioClips.AddRange(action.soundName.Select(playManager.audioClips.GetValueOrDefault).OfType<AudioClip>());
    }

    private void flip()
    {
        wait = true;
        After(flipWait, () => wait = false);
        AnimateSkeltonAnimation(isWaitAnimate: false);
        animateController.animateRandom?.Reverse();
    }

    private void AnimateSkeltonAnimation(bool isWaitAnimate)
    {
        if (HasTapAnimation)
        {
            // Set only when an animation will play, because its completion is what clears the
            // flag.
            if (isWaitAnimate) animateController.wait = true;

            PlayOnce(PickAnimation("Tap Animation: "), OnCompleteTapAnimation);
        }
    }

    private void OnCompleteTapAnimation()
    {
        Get<Animation.AnimateController>()?.wait = false;
        if (waitAnimationName != null) skeletonAnimation.Loop(waitAnimationName);
    }

    /// <summary>
    /// Plays its animation without OnCompleteTapAnimation, which would clear the mover's wait
    /// before the object is back.
    /// </summary>
    private void returnAppearancePosition()
    {
        if (HasTapAnimation)
        {
            animateController.wait = true;
            skeletonAnimation.Once(PickAnimation("Tap Animation: "));
        }

        SceneObject.TurnTo(mirrored: appearancePosition.X <= Position.X);
        moveAppearancePosition();
    }

    private void moveAppearancePosition() =>
        SceneObject.MoveTo(appearancePosition.XY(), returnDuration).Eased(Ease.OutCirc).Then(beginToMoveFromWait);

    /// <summary>
    /// The mover is released 5 seconds after arrival, about 7 seconds after the tap, counting the 2
    /// seconds of the way back.
    /// </summary>
    private void beginToMoveFromWait() => SceneObject.DelayedCall(restartTime, () =>
    {
        animateController.AnimationSwitcher();
        animateController.wait = false;
    });

    private void ChangeSkin()
    {
        skeletonAnimation.Skin = playManager.skins[Name].GetAtRandom();
        PlayOnce(tapAnimationNames.GetAtRandom(), OnCompleteTapAnimation);
    }

    private void Once()
    {
        if (HasTapAnimation)
        {
            // Blocks taps until OnCompleteOnce; without an animation nothing would unblock them,
            // hence the check above.
            wait = true;
            PlayOnce(PickAnimation("Tap Once Tap Animation: "), OnCompleteOnce);
        }
    }

    private void OnCompleteOnce()
    {
        Log.Info("Tap Once Conplete");
        wait = false;
        OnCompleteTapAnimation();
    }

    private string PickAnimation(string logPrefix)
    {
        var name = tapAnimationNames.GetAtRandom();
        Log.Info(logPrefix + name);
        return name;
    }
}
