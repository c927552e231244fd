namespace Vanelda.Space;

/// <summary>A planet that drifts half its way, rises, drifts the rest and starts over.</summary>
public class PlanetMovingController : Controller
{
    private const float Rise = 5, BounceRatio = 100, BounceSeconds = 0.1f;

    /// <summary>Where every pass begins.</summary>
    public Vector3 defaultPosition;

    /// <summary>The offset of a whole pass.</summary>
    public Vector3 targetPosition;
    public float movingDuration, movingFirstDelay;

    /// <summary>How long the rise in the middle takes.</summary>
    public float stopDuration;

    /// <summary>What a 4:3 screen adds to its start.</summary>
    public Vector3 placement;
    public PlanetState planetState;

    public enum PlanetState { STILL, BOUNCING }

    public void BouncePlanet()
    {
        if (planetState != PlanetState.BOUNCING)
        {
            planetState = PlanetState.BOUNCING;
            Bouce(BounceRatio, BounceSeconds, last: false);
        }
    }

    /// <summary>Swells and shrinks by one part in <paramref name="ratio"/>; unless it is the last, half as much follows.</summary>
    public void Bouce(float ratio, float duration, bool last) => Bounces.Run(
        (by, seconds) => SceneObject.ScaleTo(Transform.LocalScale + new Vector3(by), seconds),
        ratio, duration, last, () => planetState = PlanetState.STILL);

    protected override void Start()
    {
        defaultPosition = Position + placement * ScreenUtils.PlacementRatio;
        After(movingFirstDelay, Pass);
    }

    private void Pass()
    {
        var middle = defaultPosition + targetPosition / 2;
        Transform.LocalPosition = defaultPosition;
        DriftTo(middle).Then(() => SceneObject.MoveLocalTo(middle + Rise * Vector3.UnitY, stopDuration)
            .Then(() => DriftTo(defaultPosition + targetPosition).Then(Pass)));
    }

    private Tween DriftTo(Vector3 place) => SceneObject.MoveLocalTo(place, movingDuration / 2).Eased(Ease.InOutSine);
}
