namespace Vanelda.Space;

/// <summary>A drifting planet that bounces when tapped.</summary>
public sealed class PlanetController : PlanetMovingController
{
    public AudioClip? defaultTapAudioClip;

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        BouncePlanet();
    }
}
