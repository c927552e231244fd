namespace Vanelda.Underground;

/// <summary>Keeps a worm crawling to and fro within a trigger.</summary>
public sealed class WormController : ToAndFro
{
    /// <summary>Slow enough to count as a standstill, so that the next step turns the worm.</summary>
    private const float Halted = 0.00003f;

    public string movingRangeName = "Ground";

    public Body rigidbody { get => field ?? Get<Body>()!; set; }

    protected override void FixedUpdate() => Push(rigidbody);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Name == movingRangeName)
        {
            rigidbody.Velocity = rigidbody.Velocity with { X = Halted };
        }
    }
}
