/*
 * Takes a fawn through its entrance, an idle look around, tap reactions and the fall that
 * SkunkController sets off. Start borrows height, depth and scale from the last living Deer, and
 * Update ends the entrance near the middle of the page. A tap starts either tweens towards the
 * deer or a jump. These paths lead back to LookAround, which keeps the mover waiting.
 */
namespace Vanelda.Forest;

/// <summary>The fawn walks in and looks around. Tapped, it runs to its parent, or jumps about when no deer is there.</summary>
public sealed class BambiController : Controller
{
    private const string ParentName = "Deer";
    private const float StopWithin = 6, WalkSeconds = 4, JustInFront = 0.001f;

    private Tween[] walk = [];

    /// <summary>It is still on its way in.</summary>
    private bool appearance = true;

    private SceneObject? parentObject;

    public void AnimateToFall()
    {
        (animateController.wait, wait) = (true, true);
        StopWalking();
        PlayOnce("fall", OnCompleteFallAnimation);
    }

    protected override void Start()
    {
        AddParentObject();
        if (parentObject?.Transform is { } parent)
        {
            Transform.LocalScale = parent.LocalScale;
            Position = parent.Position with { X = Position.X };
            animateController.SyncPosition();
        }
    }

    protected override void Update()
    {
        if (appearance && Math.Abs(Position.X) < StopWithin)
        {
            appearance = false;
            LookAround();
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (wait)
        {
            return;
        }

        // Ending the entrance here keeps Update from cutting into the reaction with LookAround.
        appearance = false;
        StopWalking();
        AddParentObject();
        if (parentObject is { } parent)
        {
            Closer(parent.Transform);
        }
        else
        {
            Jump();
        }
    }

    private void AddParentObject() =>
        parentObject = playManager.drawObjects.FindLast(drawn => drawn.IsAlive() && drawn.Name == ParentName);

    private void Jump()
    {
        animateController.AnimationSwitcher(Play.MotionConfig.Random);
        animateController.wait = false;
        PlayOnce("jump", then: LookAround);
    }

    private void Closer(Transform parent)
    {
        animateController.wait = true;
        PlayOnce("closer", then: LookAround);
        PlaySe("tokotoko");

        var (target, halfWidth) = (parent.Position, skeletonAnimation.Bounds.Size.X / 2);
        // A deer beyond an edge is met half a body inside it: with screenRight 10 and a half width
        // of 1, a deer at 12 gives 9, while one at 10 stays at 10.
        target.X = target.X < playManager.screenLeft ? playManager.screenLeft + halfWidth
            : target.X > playManager.screenRight ? playManager.screenRight - halfWidth
            : target.X;
        // Smaller Z is nearer, so the fawn ends just in front of the deer.
        target.Z -= JustInFront;
        Transform.SetMirrored(target.X <= Position.X);
        walk = [SceneObject.ScaleTo(parent.LocalScale, WalkSeconds), SceneObject.MoveTo(target, WalkSeconds)];
    }

    // Only the walk's own tweens: a retiring fawn must go on fading.
    private void StopWalking() => Array.ForEach(walk, tween => tween.Cancel());

    private void OnCompleteFallAnimation()
    {
        LookAround();
        // LookAround has left the mover waiting, so after a fall the fawn stays put and is merely
        // open to taps again.
        wait = false;
    }

    private void LookAround()
    {
        animateController.wait = true;
        skeletonAnimation.Loop("around");
    }
}
