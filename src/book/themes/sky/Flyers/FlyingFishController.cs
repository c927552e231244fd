namespace Vanelda.Sky;

/// <summary>Leaps from the sea and either flies off across the page or flops back.</summary>
public sealed class FlyingFishController : Traveller
{
    public List<string> animationNames = [];
    public string jumpSoundName = "fish-jump";
    public string breakSoundName = "fish-break";

    /// <summary>That of a fish from the left half of the page.</summary>
    public Vector2 velocity = new(10.2f, 2.2f);

    protected override void Start()
    {
        if (Position.X > 0)
        {
            Transform.SetMirrored(true);
            velocity.X = -velocity.X;
        }

        switch (animationNames.GetAtRandom())
        {
            case "break":
                PlaySe(breakSoundName);
                PlayOnce("break", then: Retire);
                break;
            case "jump":
                PlaySe(jumpSoundName);
                PlayOnce("jump", then: OnCompleteJumpAnimation);
                break;
            case var other:
                skeletonAnimation.Once(other);
                break;
        }
    }

    private void OnCompleteJumpAnimation()
    {
        PlayOnce("fly", then: Retire);
        rigidbody2D.Velocity = velocity;
    }
}
