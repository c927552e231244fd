namespace Vanelda.Christmas;

/// <summary>The small Santa, who runs to the sleigh from wherever he is.</summary>
public sealed class SantaSmallController : SleighRider
{
    public const float BoardingX = -11.51f;

    private const float RunSeconds = 3;

    public override void Ride()
    {
        base.Ride();
        After(GatherSeconds, () =>
        {
            StopWalking();
            Transform.SetMirrored(Position.X >= BoardingX);
            Board();
            SceneObject.MoveLocalX(BoardingX, RunSeconds);
        });
    }
}
