namespace Vanelda.Forest;

/// <summary>The forest floor's rule: what stands lower is nearer, and what leaves the screen comes back at a new height.</summary>
public abstract class GroundDepth : Controller
{
    /// <summary>What stands at the bottom of the ground is nearer by its whole depth.</summary>
    public const float Bottom = -7.447599f, DepthOfGround = 10;

    private readonly ScreenExit exit = new();

    public float groundBottom = Bottom;
    public float groundTop = -1;

    protected abstract void AddDepth();

    protected override void Start() => AddDepth();

    protected void ComeNearer(float y) => Position -= y / groundBottom * DepthOfGround * Vector3.UnitZ;

    /// <summary>Once for each absence from the screen.</summary>
    protected void ChangePositionY(float baseZ)
    {
        if (exit.HasJustHappened(this))
        {
            Position = new(Position.X, Dice.Range(groundBottom, groundTop), baseZ);
            AddDepth();
        }
    }
}
