namespace Vanelda.Sea;

/// <summary>The dolphin. A tap makes it leap in an arc, with a splash where it leaves the water and one where it dives back.</summary>
public sealed class DolphinController : Controller
{
    private const float ApexY = 6;
    private const float SurfaceY = 3.85f;
    private const float SplashY = 4;

    /// <summary>A leap takes a second for each so many units of half its height.</summary>
    private const float Pace = 0.7f;

    // The height follows a sine, from one trough over the crest to the next.
    private const float TakeOff = -90, Crest = 90, Landing = 270;

    private static readonly Vector3 SmallSplash = new(0.4f, 0.4f, 1.2f);

    public Curve animationCurve = Curve.Linear;

    public enum Status { swim = 0, jump = 1, dive = 2 }

    public Status status { get; private set; }

    protected override void TappedHandler(Tap tap)
    {
        if (Position.Y < ApexY && TryBeginReaction())
        {
            animateController.wait = true;
            var leap = new Leap(Position, (float)animateController.animateRandom!.vx);
            SceneObject.TweenValue(TakeOff, Landing, leap.differenceY / Pace, angle => Arc(leap, angle))
                .Eased(animationCurve).Then(() => Land(leap));
        }
    }

    private void Arc(Leap leap, float angle)
    {
        var y = leap.currentPosition.Y + (Angles.SinCos(angle).Sin + 1) * leap.differenceY;
        var arcX = leap.currentPosition.X + leap.Direction * (angle - TakeOff) / (Crest - TakeOff);
        leap.deltaX = leap.Direction * (arcX - leap.prePositionX);
        if (leap.count > 0)
        {
            Face(leap, rotation: float.RadiansToDegrees(MathF.Atan2(y - leap.prePositionY, leap.deltaX)));
        }

        (leap.prePositionX, leap.prePositionY) = (arcX, y);
        Position = new(arcX + leap.x * leap.count++, y, leap.currentPosition.Z);
        if (status == Status.jump && angle > Crest && y < SurfaceY)
        {
            CrossSurface(Status.dive, "spindrift");
        }
        else if (status == Status.swim && angle < Crest && y > SurfaceY)
        {
            CrossSurface(Status.jump, "jump");
        }
    }

    private void CrossSurface(Status next, string sound)
    {
        status = next;
        PlaySe(sound);
        Splash(Position with { Y = SplashY });
    }

    private void Splash(Vector3 place)
    {
        var splash = playManager.objects["Splash"].Instantiate(place);
        if (status == Status.jump)
        {
            splash.Transform.LocalScale = SmallSplash;
        }

        splash.Require<Skeleton>().OnNextCompletion(splash.Destroy);
    }

    private void Land(Leap leap)
    {
        status = Status.swim;
        animateController.SyncPosition();
        wait = animateController.wait = false;
        animateController.animateRandom!.vx += leap.Direction * leap.deltaX;
        Face(leap, rotation: 0);
    }

    private void Face(Leap leap, float rotation) =>
        Transform.LocalEulerAngles = new(0, Facing.Angle(mirrored: leap.Direction < 0), rotation);

    /// <param name="currentPosition">Where it took off.</param>
    /// <param name="x">Its swimming speed then, by which it drifts on in every frame of the leap.</param>
    private sealed record Leap(Vector3 currentPosition, float x)
    {
        public float deltaX, prePositionX, prePositionY;
        public int count;

        public float differenceY => (ApexY - currentPosition.Y) / 2;

        public int Direction => x > 0 ? 1 : -1;
    }
}
