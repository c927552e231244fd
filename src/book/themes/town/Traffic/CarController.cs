namespace Vanelda.Town;

/// <summary>A car that drives off at one of several velocities, and leaves play at the edge.</summary>
public sealed class CarController : WalkerBase
{
    /// <summary>A name that is listed twice is picked twice as often, and stands for its first place.</summary>
    public List<string> startVariations = [];
    public Vector2[] defaultVelocitys = [];
    public AudioClip? soundAudioClip;
    public AudioClip? hornAudioClip;

    public int startVariationIndex { get; private set; }

    protected override bool StartsEitherWay => false;

    protected override void Initialize()
    {
        startVariationIndex = startVariations.IndexOf(startVariations.GetAtRandom());
        PlaySe(soundAudioClip);
        velocity = defaultVelocity = defaultVelocitys[startVariationIndex];
        dayNightManager.AddLimitedObject(SceneObject);
        RestartWalking();
    }

    protected override void OnEnterTrigger(Collider other)
    {
        if (other.Name is LeftEdge or RightEdge)
        {
            body.Velocity = Vector2.Zero;
            RemoveIfNeeded();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            StopAndReact(hornAudioClip);
        }
    }

    private void RemoveIfNeeded() => Retire();
}
