/*
 * Gives PlaygroundRide the swing's count of 15, its bigger swing as the push, and its way of
 * emptying. Dismount plays "gone" and, on a timer beside it, releases the riders as objects of
 * their own; the swing stops only when that animation completes.
 */
namespace Vanelda.Lakeside;

/// <summary>A swing. From "Swing1" two birds fly into the tree; from any other a squirrel runs off along the bank.</summary>
public sealed class SwingController : PlaygroundRide
{
    public const double AlightSeconds = 1.6;

    private const float SquirrelZ = 520, LowerBirdInset = 2, UpperBirdInset = 1.5f;

    private static readonly Vector2 LowerBird = new(-0.3f, 0.6f), UpperBird = new(-0.1f, 1.2f), Landing = new(0.24f, 0.31f);

    protected override int swingMaxCount => 15;

    protected override (AnimationStatus, Action) Push => (AnimationStatus.swingBig, AnimateSwingBig);

    private Skeleton swingSkeleton => skeletonAnimation;

    protected override void Dismount()
    {
        After(AlightSeconds, Name == "Swing1" ? GoneBird : GoneSquirrel);
        PlayOnce("gone", OnCompleteGoneAnimation);
    }

    private void AnimateSwingBig()
    {
        PlaySe("swing");
        Begin("swing-big");
    }

    private void OnCompleteGoneAnimation() => Stop();

    private void GoneBird()
    {
        // Skin "A" sends a lower bird in "B" and an upper one in "A". Other skins give nulls,
        // which keep the template's.
        var (lower, upper) = swingSkeleton.Skin switch { "A" => ("B", "A"), "C" => ("D", "C"), _ => default((string?, string?)) };
        // The goals lie inside the right edge, so the birds vanish on the page, not beyond it.
        SendBird(LowerBird, lower, playManager.screenRight - LowerBirdInset);
        SendBird(UpperBird, upper, playManager.screenRight - UpperBirdInset);
    }

    private void GoneSquirrel()
    {
        var skin = swingSkeleton.Skin is "A" or "B" or "C" ? swingSkeleton.Skin : null;
        SendSquirrel(Landing, SquirrelZ, skin, playManager.screenLeft - Flight.Margin);
    }
}
