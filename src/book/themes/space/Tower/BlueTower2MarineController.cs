/*
 * Drives the marine's trip as a chain of animations and moves, each starting the next from its
 * completion. Taps advance it only from IN_ROOM, WAIT and WAIT_ON_UFO; in the other states they
 * bounce the tower. Boarding and take-off come from SaucerRoom, which also switches the saucer's
 * tap area. Fly then picks either the four Orbit legs around the planet or one straight move, and
 * both end in Return, which restores the saucer.
 */
namespace Vanelda.Space;

/// <summary>The marine creature's room: it comes out, boards its saucer and flies off, to its planet if that is up.</summary>
public sealed class BlueTower2MarineController : SaucerRoom
{
    private const int MarineTrack = 20;

    /// <summary>Before the planet, behind it, before it again, and in.</summary>
    private static readonly Leg[] Orbit =
    [
        new("left", DepthShift: 0, new(-6, 0, -10), Seconds: 3, Ease.OutQuad, Size: 0.4f),
        new("right", DepthShift: 20, new(7, 0, 20), Seconds: 2, Ease.InOutQuad),
        new("left", DepthShift: -20, new(-6, 0, -20), Seconds: 2, Ease.InOutQuad),
        new("right", DepthShift: 20, new(0, 0, 20), Seconds: 2, Ease.InQuad, Size: 0),
    ];

    public Skeleton marineSkeletonAnimation = null!;
    public Transform marinePlanetTransform = null!;
    public MarineState marineState;

    /// <summary>The saucer's local place and scale before its flight.</summary>
    public Vector3 defaultPosition, defaultScale;

    /// <summary>The local places that it may fly to while the planet is low.</summary>
    public List<Vector3> targetPositions = [];
    public Vector3 currentTargetPosition;
    public float duration;

    public enum MarineState { IN_ROOM, APPEAR, WAIT, RIDE, WAIT_ON_UFO, FLY }

    public SceneObject ufoObject => ufoSkeletonAnimation.SceneObject;

    public Transform ufoTransform => ufoObject.Transform;

    /// <summary>
    /// At least one target position must be set, or this index throws.
    /// </summary>
    protected override void Start() => currentTargetPosition = targetPositions[0];

    protected override void Step()
    {
        switch (marineState)
        {
            case MarineState.IN_ROOM:
                Appear();
                break;
            case MarineState.WAIT:
                // The state changes before the animation starts, so a second tap during the ride
                // falls to the default case and cannot board twice.
                marineState = MarineState.RIDE;
                Board(marineSkeletonAnimation, MarineTrack, () => marineState = MarineState.WAIT_ON_UFO);
                break;
            case MarineState.WAIT_ON_UFO:
                Fly();
                break;
            default:
                blueTowerController.BounceBlueTower();
                break;
        }
    }

    private void Appear()
    {
        marineState = MarineState.APPEAR;
        PlaySe(appearAudioClip);
        PlayThrough(marineSkeletonAnimation, "marine_appear", track: MarineTrack, then: () =>
        {
            marineSkeletonAnimation.Loop("marine_wait", MarineTrack);
            marineState = MarineState.WAIT;
        });
    }

    private void Fly()
    {
        marineState = MarineState.FLY;
        // The parked place and scale are saved next, before anything moves the saucer, because
        // Return puts exactly these values back.
        TakeOff();
        (defaultPosition, defaultScale) = (ufoTransform.LocalPosition, ufoTransform.LocalScale);
        // The planet counts as up when its local Y is above 0. At exactly 0 the saucer takes the
        // straight flight to a target position instead.
        if (marinePlanetTransform.LocalPosition.Y > 0)
        {
            FlyLeg(0);
        }
        else
        {
            currentTargetPosition = targetPositions.AnyBut(currentTargetPosition);
            ufoObject.MoveLocalTo(currentTargetPosition, duration).Then(Return);
        }
    }

    private void FlyLeg(int number)
    {
        // Each leg first plays its turn to the end, and only then shifts the depth, starts the fly
        // loop and moves. The planet's position is read at that moment, so a planet that has moved
        // since the last leg is still met.
        var leg = Orbit[number];
        PlayOnSaucer($"turn_{leg.Side}", () =>
        {
            ufoSkeletonAnimation.Loop($"fly_{leg.Side}");
            ufoTransform.AddPositionZ(leg.DepthShift);
            // Only the first and last legs carry a size: the saucer shrinks to 0.4 on the way out,
            // keeps that for two legs, and shrinks to 0 on the fourth.
            if (leg.Size is { } size)
            {
                ufoObject.ScaleTo(new(size, size, 1), leg.Seconds);
            }

            // With four legs, numbers 0 to 2 go on to the next one and number 3 goes to Return.
            ufoObject.MoveTo(marinePlanetTransform.Position + leg.FromPlanet, leg.Seconds).Eased(leg.Ease)
                .Then(number + 1 < Orbit.Length ? () => FlyLeg(number + 1) : Return);
        });
    }

    /// <summary>
    /// The place and scale come back only after the "return" animation completes. Without that, a
    /// saucer that had orbited would stay at scale 0.
    /// </summary>
    private void Return() => PlayOnSaucer("return", () =>
    {
        ufoSkeletonAnimation.Loop("wait");
        marineState = MarineState.IN_ROOM;
        (ufoTransform.LocalPosition, ufoTransform.LocalScale) = (defaultPosition, defaultScale);
    });

    private void PlayOnSaucer(string animation, Action then) => PlayThrough(ufoSkeletonAnimation, animation, then);

    private sealed record Leg(string Side, float DepthShift, Vector3 FromPlanet, float Seconds, Ease Ease, float? Size = null);
}
