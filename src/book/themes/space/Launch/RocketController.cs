/*
 * Flies by the velocity of its body, which the hatch sets going through ChangeRocketeer and then
 * LantchRocket. Taps add force on the way. Touching the trigger named RocketLimit ends the flight:
 * the hatch is told, and the rocket is stopped and put back for the next launch.
 */
namespace Vanelda.Space;

/// <summary>The rocket. Its hatch launches it, taps push it on, and at its limit it is put back underground.</summary>
public sealed class RocketController : Plaything
{
    public RocketHatchController rocketHatchController = null!;
    public string waitAnimationName = "fly", touchAnimationName = "injection";

    /// <summary>Its local place under the hatch.</summary>
    public Vector3 rocketDefaultPosition;
    public Vector2 defaultVelocity, injectionForce;
    public AudioClip? tapAudioClip, rocketAppearAudioClip;
    public Rocketeer currentRocketeer;
    public List<Rocketeer> Rocketeers = [];

    /// <summary>Named like the skins that show them.</summary>
    public enum Rocketeer { A, B, C }

    public Body rigidbody2D => Require<Body>();

    public void LantchRocket()
    {
        PlaySe(rocketAppearAudioClip);
        rigidbody2D.Velocity = defaultVelocity;
    }

    public void ChangeRocketeer()
    {
        // The enum member's name is used as the skin's name, so the two must match.
        currentRocketeer = Rocketeers.AnyBut(currentRocketeer);
        skeletonAnimation.Skin = currentRocketeer.ToString();
    }

    protected override void OnEnable()
    {
        // Holds the rocket still until the hatch launches it.
        base.OnEnable();
        rigidbody2D.Velocity = Vector2.Zero;
    }

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        PlaySe(tapAudioClip);
        rigidbody2D.AddForce(injectionForce);
        skeletonAnimation.Once(touchAnimationName).Then(() => skeletonAnimation.Loop(waitAnimationName));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name == "RocketLimit")
        {
            rocketHatchController.StillOpeningHatch();
            // Without this the rocket would keep its flying speed after being moved back under the
            // hatch.
            rigidbody2D.Velocity = Vector2.Zero;
            Transform.LocalPosition = rocketDefaultPosition;
        }
    }
}
