namespace Vanelda.Lakeside;

/// <summary>The tent, which bounces or opens to show who is inside.</summary>
public sealed class TentController : LakesideController
{
    protected override void TappedHandler(Tap tap)
    {
        if (TryBeginReaction())
        {
            var animation = tapAnimationNames.GetAtRandom();
            PlaySe(TapSound);
            PlaySe(animation switch { "bounce" => "tent_bounce", "open" => "tent_beaver", _ => null });
            PlayOnce(animation, OnCompleteTapAnimation);
        }
    }

    private void OnCompleteTapAnimation() => Resume("walk");
}
