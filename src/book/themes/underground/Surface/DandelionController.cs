/*
 * Each tap steps skinStatus through a cycle of three states and puts the matching skin on the
 * skeleton; entering Bold also emits a burst of particles.
 */
namespace Vanelda.Underground;

/// <summary>A dandelion, which taps take round from white to bare, shedding its seeds, to yellow and back.</summary>
public sealed class DandelionController : Controller
{
    private static readonly Vector3 ToSeedHead = new(-0.1f, 0.7f, 0);

    public required ParticleSystem effectParticleSystem;
    public int emitCount = 6;
    public SkinStatus skinStatus = SkinStatus.White;

    public enum SkinStatus { Bold, White, Yellow }

    protected override void TappedHandler(Tap tap)
    {
        ChangeStatusAndSkin();
        PlaySe(Burrow.TapSound);
    }

    private void ChangeStatusAndSkin()
    {
        (skinStatus, var skin) = skinStatus switch
        {
            SkinStatus.Yellow => (SkinStatus.White, "white"),
            SkinStatus.White => (SkinStatus.Bold, "bold"),
            _ => (SkinStatus.Yellow, "yellow"),
        };
        // skinStatus already holds the new state here, so the seeds fly on the tap that turns
        // White into Bold, not on the one that leaves Bold.
        if (skinStatus == SkinStatus.Bold)
        {
            effectParticleSystem.Transform.Position = Position + ToSeedHead;
            effectParticleSystem.Emit(emitCount);
        }

        Log.Info(skin);
        skeletonAnimation.Skin = skin;
    }
}
