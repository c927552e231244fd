/*
 * Leads a pond through a cycle of taps kept in tadpoleStatus: Swim, Jump, None, and back to Swim.
 * A tap on a swimming tadpole starts a leap made of several tweens, and the end of its fall puts a
 * frog in the tadpole's place. The next tap grows a new tadpole from the template. The water moves
 * at every tap, but a leap under way cannot be interrupted.
 */
namespace Vanelda.Underground;

/// <summary>The pond. One tap makes its tadpole leap out and land as a frog, and the next grows a new tadpole.</summary>
public sealed class PondController : Controller
{
    private const string waitAnimationName = "wave";
    private const float divingTopPositionY = 7, divingBottomPositionY = 2.2f, divingRotateZ = 90;
    private const float repositionInScreenSize = -0.4f;
    /// <summary>
    /// The leap lasts as long as rise and fall together, 0.8 + 1.2 = 2 seconds. Crossing and
    /// turning must be done by then, because the landing waits only for the fall.
    /// </summary>
    private const double TurnSeconds = 1.2, CrossSeconds = 1, RiseSeconds = 0.8, FallSeconds = 1.2;

    private static readonly Vector3 defaultPosition = new(0, -0.7f, -50), JumpingScale = new(0.75f, 0.75f, 0);

    public required SceneObject tadpoleObject;
    public required SceneObject tadpoleTemplate;
    public required Transform parentTransform;
    public string[] tapAnimationNames = [];

    private float divingPositionX = 5.6f;

    public enum TadpoleStatus { None, Swim, Jump }

    public TadpoleStatus tadpoleStatus { get; private set; } = TadpoleStatus.Swim;

    private Skeleton pondSkeletonAnimation => skeletonAnimation;

    /// <summary>
    /// Looked up at each use, because tadpoleObject is replaced whenever a new tadpole grows.
    /// </summary>
    private Skeleton tadpoleSkeletonAnimation => tadpoleObject.Require<Skeleton>();

    /// <summary>
    /// Brings the landing place nearer as the ratio rises: a ratio of 1 moves it from 5.6 to 5.2.
    /// </summary>
    protected override void Start() => divingPositionX += ScreenUtils.PlacementRatio * repositionInScreenSize;

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(Burrow.TapSound);
        PlayOnce(tapAnimationNames.GetAtRandom(), OnCompleteTapAnimation);
        if (tadpoleStatus == TadpoleStatus.Jump)
        {
            return;
        }

        PlaySe("pond-ripple");
        if (tadpoleStatus == TadpoleStatus.Swim)
        {
            FrogJumpAniamtion();
        }
        else
        {
            InstanceTadpole();
        }
    }

    private void OnCompleteTapAnimation() => pondSkeletonAnimation.Loop(waitAnimationName);

    private void InstanceTadpole()
    {
        tadpoleObject = tadpoleTemplate.Instantiate();
        tadpoleObject.Transform.SetParent(parentTransform, keepWorld: false);
        (tadpoleObject.Transform.LocalPosition, tadpoleObject.Transform.LocalScale) = (defaultPosition, Vector3.UnitZ);
        // The scale is already (0, 0, 1), without width or height, so the tadpole does not flash
        // up at full size.
        Instance.Manual.InstanceScale(tadpoleObject, tadpoleObject);
        tadpoleStatus = TadpoleStatus.Swim;
    }

    private void FrogJumpAniamtion()
    {
        tadpoleStatus = TadpoleStatus.Jump;
        PlaySe(Burrow.TapSound);
        PlaySe("tadpole-jump");
        tadpoleObject.Transform.LocalScale = JumpingScale;
        tadpoleSkeletonAnimation.Once(TadpoleController.tapAnimationName);
        // Starts at -90 degrees, so that the half turn below ends at 90.
        tadpoleObject.Transform.SetLocalEulerAngles(Transform.LocalEulerAngles.X, 0, -divingRotateZ);
        // Stops the body and its swimming pushes, which would otherwise work against the tweens.
        tadpoleObject.Require<TadpoleController>().IsJump = true;

        // Half a turn has no shorter way round: this one keeps the head leading over the top of the arc.
        tadpoleObject.RotateBy(2 * divingRotateZ, TurnSeconds).Eased(Ease.InOutQuad);
        tadpoleObject.MoveX(divingPositionX, CrossSeconds);
        tadpoleObject.MoveY(divingTopPositionY, RiseSeconds).Eased(Ease.OutQuad)
            .Then(() => tadpoleObject.MoveY(divingBottomPositionY, FallSeconds).Eased(Ease.InQuad).Then(OnJumpComplete));
    }

    private void OnJumpComplete()
    {
        // Must come before the removal, since the frog takes its kind, colour and place from the
        // tadpole.
        InstanceFrog();
        playManager.RemoveDrawObject(tadpoleObject, isScale: false);
        tadpoleStatus = TadpoleStatus.None;
    }

    private void InstanceFrog()
    {
        // Only a skin of exactly two fitting characters gives a frog: "1C" makes a Frog1 in skin
        // "C". With another skin, or if AddFlat returns null, the tadpole still goes and the cycle
        // continues.
        if (tadpoleSkeletonAnimation.Skin is [('1' or '2') and var kind, (>= 'A' and <= 'C') and var colour]
            && Instance.Manual.AddFlat(playManager.objects[$"Frog{kind}"], tadpoleObject.Transform.Position) is { } frog)
        {
            playManager.LimitedCountByTapObject(tadpoleObject.Name, frog);
            frog.Require<Skeleton>().Skin = $"{colour}";
            frog.Layer = LayerName.Layer1Character;
            Instance.Manual.InstanceScale(frog, tadpoleObject);
        }
    }
}
