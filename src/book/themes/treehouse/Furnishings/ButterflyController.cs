namespace Vanelda.Treehouse;

/// <summary>A butterfly, which random pushes keep aloft.</summary>
public sealed class ButterflyController : Component
{
    private const float FastestAcross = 2, FastestUp = 1, StrongestPush = 10;

    protected override void Update()
    {
        var body = Require<Body>();
        if (Math.Abs(body.Velocity.Y) <= FastestUp && Math.Abs(body.Velocity.X) <= FastestAcross)
        {
            body.AddForce(new(Dice.Range(-StrongestPush, StrongestPush), Dice.Range(0, StrongestPush)));
        }
    }
}
