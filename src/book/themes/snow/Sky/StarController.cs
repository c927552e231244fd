/*
 * Brings a star in with a burst of sparks at its own position and goes over to the idle loop once
 * the appearing animation ends. Registering with SkyManager puts off the next sky swap, and the
 * swap away from the aurora destroys the star.
 */
namespace Vanelda.Snow;

/// <summary>A star that comes in a shower of sparks and rolls over when tapped.</summary>
public sealed class StarController : StaticBase
{
    public string appearAnimationName = "";
    public string stillAnimationName = "";
    public string rollAnimationName = "";
    public ParticleSystem appearParticleSystem = null!;
    public int emitCount = 20;

    protected override void Initialize()
    {
        appearParticleSystem.Transform.Position = Position;
        appearParticleSystem.Emit(emitCount);
        (waitAnimationName, tapAnimationName) = (stillAnimationName, rollAnimationName);
        PlaySe(tapAudioClip);
        AfterAppearing(appearAnimationName, Idle);
        SkyManager.SharedInstance.AddSkyAuroraObject(SceneObject);
    }
}
