namespace Vanelda.Lakeside;

/// <summary>The Ferris wheel turns by the clock, and a tap sets everybody in its gondolas going.</summary>
public sealed class FerriswheelController : LakesideController
{
    /// <summary>Radians a second, clockwise.</summary>
    private const double speed = 0.5;
    private const float gondolaSize = 0.6f;

    public SceneObject wheelObject = null!;

    /// <summary>In their order round the wheel.</summary>
    public Skeleton[] gondolaSkeltons = [];

    private float radius;

    protected override string objectName => "Gondola";

    private IEnumerable<Transform> gondolaTransforms => gondolaSkeltons.Select(gondola => gondola.Transform);

    private float split => MathF.Tau / gondolaSkeltons.Length;

    /// <summary>The gondolas' distance from the hub, in the units of their parent.</summary>
    public static float RadiusFor(float wheelHeight) => wheelHeight + gondolaSize;

    protected override void Start() => radius = RadiusFor(wheelObject.DrawnSize().Y);

    protected override void FixedUpdate()
    {
        var radian = (float)(Runtime.Time * speed % Math.Tau);
        RotateWheel(radian);
        RotateAroundGondolas(radian);
    }

    protected override void TappedHandler(Tap tap)
    {
        var animation = tapAnimationNames.GetAtRandom();
        PlaySe();
        Array.ForEach(gondolaSkeltons, gondola => gondola.Once(animation));
    }

    private void RotateWheel(float radian) => wheelObject.Transform.SetEulerAngles(0, 0, -float.RadiansToDegrees(radian));

    private void RotateAroundGondolas(float radian)
    {
        foreach (var (i, gondola) in gondolaTransforms.Index())
        {
            var (sin, cos) = MathF.SinCos(radian - i * split);
            gondola.SetLocalPosition(radius * sin, radius * cos, gondola.LocalPosition.Z);
        }
    }
}
