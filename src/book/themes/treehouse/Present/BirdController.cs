/*
 * Flies a bird between two screen edges and two heights, and lets its present fall where a walker
 * waves. With hasPresent set it signs itself up with the PresentManager, whose Initialize then
 * reaches CreatePresent to hang a load on it and start it flying. Each physics step checks for the
 * drop and steers by the shared velocity, while the edge triggers mirror the bird and decide
 * whether it flies on.
 */
namespace Vanelda.Treehouse;

/// <summary>The bird that flies to and fro with a present, and drops it over a waving walker.</summary>
public sealed class BirdController : Performer
{
    public bool fly;
    public Vector2 velocity;
    public string returnColliderName = "";
    public bool hasPresent;
    public PresentManager presentManager = null!;
    public Vector3 basketPosition, presentPosition;
    public List<SceneObject> presentTemplates = [];
    public PresentController? currentPresentController;
    public BasketController? basketController;
    public SceneObject? basketObject, presentObject;

    /// <summary>The heights at which it turns, at 16:9, and what a 4:3 screen adds to them.</summary>
    public float topRangeToFly = 7.2f, bottomRangeToFly = 6.2f, topPlacement = 3, bottomPlacement = 3.5f;

    private Body rigidbody2D => field ??= Require<Body>();

    public void CreatePresent()
    {
        if (hasPresent && !presentObject.IsAlive())
        {
            // Must go first: PresentObjectName is read from this controller, and the basket is
            // placed only once it is active.
            presentManager.PresentController = AddPresent();
            basketObject?.SetActive(presentManager.PresentObjectName == "Fruit");
            RotateBasketIfNeeded();
            fly = true;
        }
    }

    protected override void Initialize()
    {
        if (hasPresent)
        {
            presentManager.BirdController = this;
        }

        skeletonAnimation.Completed += _ => BeatWings();
        topRangeToFly += topPlacement * ScreenUtils.PlacementRatio;
        bottomRangeToFly += bottomPlacement * ScreenUtils.PlacementRatio;
    }

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        PlaySe(tapAudioClip);
        skeletonAnimation.Once(tapAnimationName, tapAnimationIndex);
    }

    protected override void FixedUpdate()
    {
        if (!fly)
        {
            rigidbody2D.Velocity = Vector2.Zero;
            return;
        }

        // Both places are rounded to whole units: 1.6 and 2.4 meet at 2, but 2.4 and 2.6 do not.
        // Present clears the walker's place, so one wave brings one drop.
        if (hasPresent && presentManager.KobitoPosisionX is { } x && MathF.Round(x) == MathF.Round(Position.X))
        {
            presentManager.Present();
        }

        if (Position.Y > topRangeToFly || Position.Y < bottomRangeToFly)
        {
            // Sets the sign and keeps the speed, so a bird still outside the band is not turned
            // back again. In a band from 6.2 to 7.2, a height of 7.5 gives -1.3, which is down,
            // and 6.0 gives 0.2, which is up.
            velocity.Y = MathF.CopySign(velocity.Y, bottomRangeToFly - Position.Y);
        }

        rigidbody2D.Velocity = velocity;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name is "LeftScreenEnd" or "RightScreenEnd")
        {
            var headsLeft = other.Name == "RightScreenEnd";
            Transform.SetMirrored(headsLeft);
            velocity.X = MathF.CopySign(velocity.X, headsLeft ? -1 : 1);
            // Both calls choose the side by the sign of velocity.X, so they must follow the line
            // that sets it.
            RotateBasketIfNeeded();
            RotatePresentIfNeeded();
            // A falling present still counts, so the bird stops only at the first edge after the
            // catch, and stays there until CreatePresent.
            fly &= !hasPresent || presentManager.canPresent;
        }
    }

    /// <summary>Bird, basket and present start over together, so that they swing as one.</summary>
    private void BeatWings()
    {
        basketController?.Zigzag();
        if (currentPresentController.IsAlive())
        {
            currentPresentController.Zigzag();
        }

        // Played once, not looped: its completion calls this method again for the next beat.
        skeletonAnimation.Once(waitAnimationName, waitAnimationIndex);
    }

    private PresentController AddPresent()
    {
        presentObject = presentTemplates.GetAtRandom().Instantiate(parent: SceneObject);
        currentPresentController = presentObject.Require<PresentController>();
        presentObject.Transform.LocalEulerAngles = Vector3.Zero;
        RotatePresentIfNeeded();
        return currentPresentController;
    }

    private void RotateBasketIfNeeded()
    {
        if (hasPresent && basketObject is { ActiveSelf: true })
        {
            basketObject.Transform.LocalPosition = KeepingDepth(basketPosition);
        }
    }

    private void RotatePresentIfNeeded()
    {
        // A dropped present has no parent, and must not be pulled back to the bird.
        if (presentObject.IsAlive() && presentObject.Parent == SceneObject)
        {
            presentObject.Transform.LocalPosition = KeepingDepth(presentPosition);
        }
    }

    /// <summary>Turning round would otherwise bring the load from behind the bird to its front.</summary>
    private Vector3 KeepingDepth(Vector3 place) => place with { Z = velocity.X >= 0 ? Math.Abs(place.Z) : -Math.Abs(place.Z) };
}
