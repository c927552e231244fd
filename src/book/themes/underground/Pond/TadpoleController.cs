namespace Vanelda.Underground;

/// <summary>A tadpole, who swims from bank to bank. Its skin names the frog that it will be: "2B" is Frog2 in skin B.</summary>
public sealed class TadpoleController : ToAndFro
{
    public const string tapAnimationName = "jump";

    public static readonly string[] skinNames = ["1A", "1B", "1C", "2A", "2B", "2C"];

    private bool isJump;

    public Body rigidbody2D { get => field ?? Get<Body>()!; set; }

    [Transient]
    public bool IsJump
    {
        get => isJump;
        set
        {
            isJump = value;
            if (value)
            {
                rigidbody2D.Velocity = Vector2.Zero;
            }
        }
    }

    protected override void Start() => skeletonAnimation.Skin = skinNames.GetAtRandom();

    protected override void FixedUpdate()
    {
        if (!IsJump)
        {
            Push(rigidbody2D);
        }
    }
}
