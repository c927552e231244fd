/*
 * Registers with the orchestra when it starts, which may set off the first performance at once. A
 * tap in good company goes to the manager, which calls Performance back on this musician along
 * with the others.
 */
namespace Vanelda.Christmas;

/// <summary>A strolling musician: a tap brings his own tune or, in enough company, the whole orchestra.</summary>
public sealed class SantaOrchestraController : StoppingWalker
{
    public string performanceAnimationName = "";

    private static OrchestraManager orchestraManager => OrchestraManager.SharedInstance;

    public void Performance()
    {
        // The manager also calls this on musicians nobody tapped, so they are made busy here.
        wait = true;
        Log.Info($"performance : {Name}");
        StopWalking();
        skeletonAnimation.Once(performanceAnimationName).Then(orchestraManager.Finish);
    }

    public void Finish() => OnCompleteTapAnimation();

    protected override void Initialize() => orchestraManager.AddSantaController(this);

    protected override void Perform()
    {
        if (orchestraManager.Assemble)
        {
            orchestraManager.Performance();
        }
        else
        {
            Sound();
        }
    }

    private void Sound() => PlayTapAnimation();
}
