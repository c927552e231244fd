namespace Vanelda.Underground;

/// <summary>An animal that interrupts its walk to perform.</summary>
public abstract class BurrowAnimal : Controller
{
    public WalkController walkController { get => field ?? Get<WalkController>()!; set; }

    /// <summary>Set during a performance. The singers and the dancer ignore taps meanwhile.</summary>
    protected bool isWait { get; private set; }

    protected virtual string waitAnimationName => "walk";

    /// <summary>Stops, performs, and walks on.</summary>
    protected void Perform(string animationName, string soundName)
    {
        PlaySe(soundName);
        isWait = true;
        walkController.StopMove();
        PlayOnce(animationName, OnCompleteTapAnimation);
    }

    protected virtual void OnCompleteTapAnimation()
    {
        isWait = false;
        skeletonAnimation.Loop(waitAnimationName);
        walkController.StartMove();
    }
}
