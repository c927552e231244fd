namespace Vanelda.Space;

/// <summary>A shooting star, which lives for one flight.</summary>
public sealed class ShootingStarController : Controller
{
    public List<string> animationNames = [];
    public AudioClip? audioClip;

    protected override void Start()
    {
        PlaySe(audioClip);
        PlayOnce(animationNames.GetAtRandom(), Retire);
    }
}
