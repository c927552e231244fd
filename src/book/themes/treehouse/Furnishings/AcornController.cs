/*
 * Sends the acorn off to a randomly chosen side whenever it is enabled, and again the same way at
 * each tap that finds it at rest. On the ground Nudge tweens turn and shift together and holds
 * wait until the shift ends; otherwise it pushes the body and leaves wait alone, so taps in the
 * air add up.
 */
namespace Vanelda.Treehouse;

/// <summary>An acorn, which rolls along the ground or is pushed through the air, when it comes and at each tap.</summary>
public sealed class AcornController : Controller
{
    private const float ShortestRoll = 0.5f, LongestRoll = 3.9f, DegreesARoll = -45, UnitsARoll = 0.25f;
    private const double RollSeconds = 1;

    public float tapForce;
    public bool isGround;
    public AudioClip? tapAudioClip;
    public Vector2 direction = -Vector2.UnitX;

    public Body rigidbody2D => Require<Body>();

    public Collider? collider2D => Get<Collider>();

    protected override void OnEnable()
    {
        base.OnEnable();
        direction = Dice.OneIn(2) ? Vector2.UnitX : -Vector2.UnitX;
        Nudge();
    }

    protected override void TappedHandler(Tap tap)
    {
        if (!wait)
        {
            Nudge();
        }
    }

    private void Nudge()
    {
        PlaySe(tapAudioClip);
        if (!isGround)
        {
            rigidbody2D.AddForce(tapForce * direction);
            return;
        }

        wait = true;
        // A roll of 2 to the right turns it by -90 degrees and shifts it 0.5 units; to the left
        // both signs flip.
        var roll = Dice.Range(ShortestRoll, LongestRoll) * direction.X;
        SceneObject.CancelTweens();
        SceneObject.RotateBy(roll * DegreesARoll, RollSeconds).Eased(Ease.OutQuad);
        SceneObject.MoveX(Position.X + roll * UnitsARoll, RollSeconds).Eased(Ease.OutQuad).Then(() => wait = false);
    }
}
