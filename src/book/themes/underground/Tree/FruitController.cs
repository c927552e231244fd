namespace Vanelda.Underground;

/// <summary>A fallen fruit, which a tap sends rolling to the right.</summary>
public sealed class FruitController : Controller
{
    private const float SoftestKnock = 2, HardestKnock = 4;

    public Body rigidbody2D { get => field ?? Get<Body>()!; set; }

    protected override void TappedHandler(Tap tap) => rigidbody2D.AddImpulse(new(Dice.Range(SoftestKnock, HardestKnock), 0));
}
