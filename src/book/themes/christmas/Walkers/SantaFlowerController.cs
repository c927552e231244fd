namespace Vanelda.Christmas;

/// <summary>Stops to water the snow, where a flower grows.</summary>
public sealed class SantaFlowerController : StoppingWalker
{
    public AudioClip? glowAudioClip;
    public List<SceneObject> flowerTemplates = [];

    /// <summary>Where the flower grows, seen from a Santa who walks to the right.</summary>
    public Vector3 glowPosition;

    public SceneObject? flowerObject { get; private set; }

    protected override void Perform()
    {
        var ahead = glowPosition with { X = defaultVelocity.X >= 0 ? glowPosition.X : -glowPosition.X };
        flowerObject = flowerTemplates.GetAtRandom().Instantiate(Position + ahead);
        PlaySe(glowAudioClip);
        skeletonAnimation.Once(tapAnimationName).Then(OnCompleteTapAnimation);
    }
}
