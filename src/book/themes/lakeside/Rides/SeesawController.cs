/*
 * Gives PlaygroundRide what is particular to the seesaw: 18 swings, a bounce as the push, and the
 * riders' departure. The base class counts the swings and calls Dismount after the last, which
 * stops the seesaw and sends out a separate bird and squirrel, dressed to match its skin.
 */
namespace Vanelda.Lakeside;

/// <summary>The seesaw, ridden by a bird and a squirrel who leave to opposite sides.</summary>
public sealed class SeesawController : PlaygroundRide
{
    private const float JustInFront = 0.01f;

    private static readonly Vector2 HighSeat = new(-1.174f, 1.14f), LowSeat = new(1.174f, -0.14f);

    /// <summary>The riders' own skins, for each skin of the seesaw.</summary>
    public static IReadOnlyDictionary<string, (string Bird, string Squirrel)> Pairs { get; } = new Dictionary<string, (string, string)>
    {
        ["1-1"] = ("A", "B"),
        ["1-2"] = ("A", "C"),
        ["2-1"] = ("B", "A"),
        ["2-2"] = ("B", "C"),
        ["3-1"] = ("C", "A"),
        ["3-2"] = ("C", "B"),
        ["4-1"] = ("D", "A"),
        ["4-2"] = ("D", "B"),
        ["4-3"] = ("D", "C"),
    };

    protected override int swingMaxCount => 18;

    /// <summary>
    /// The bounce goes through Begin, so it counts as the first of 18 new swings.
    /// </summary>
    protected override (AnimationStatus, Action) Push => (AnimationStatus.bounce, AnimateBounce);

    protected override string StartSound => "seesaw_swing";

    private Skeleton seesawSkeleton => skeletonAnimation;

    /// <summary>
    /// A skin without an entry yields two nulls, and the riders then keep their templates' skins.
    /// </summary>
    private (string? Bird, string? Squirrel) Pair => Pairs.GetValueOrDefault(seesawSkeleton.Skin);

    protected override void Dismount()
    {
        Stop();
        GoneBird();
        SquirrelGone();
    }

    private void AnimateBounce()
    {
        PlaySe("seesaw_bounce");
        Begin("bounce");
    }

    private void GoneBird() => SendBird(HighSeat, Pair.Bird, playManager.screenLeft - Flight.Margin);

    private void SquirrelGone() =>
        SendSquirrel(LowSeat, Position.Z - JustInFront, Pair.Squirrel, playManager.screenRight + Flight.Margin);
}
