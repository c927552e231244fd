namespace Vanelda.Sky;

/// <summary>Flutters for a while and fades; a tap sends it off sooner.</summary>
public sealed class ButterflyController : Traveller
{
    public string tapAnimationName = "fly-fade";
    public Vector2 forceForTap;

    protected override void Start() => PlayOnce("fly", then: () => PlayOnce("fade", then: Retire));

    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            PlaySe("tap_e");
            rigidbody2D.AddForce(forceForTap);
            PlayOnce(tapAnimationName, then: Retire);
        }
    }
}
