/*
 * Plays the puppet's animations on numbered tracks and checks the pose, the order of completions
 * and events, skins, flips and unknown names. The constructor's handlers write completed
 * animations and raised events into one list, so their order can be compared directly. Poses are
 * read from the centre of the bounds, which follows the single bone.
 */
namespace Vanelda.Tests;

public sealed class SkeletonTests : Playground
{
    private readonly Skeleton puppet = Puppet.Skeleton();
    private readonly List<string> heard = [];

    public SkeletonTests()
    {
        Put("Puppet", 0, 0, puppet);
        puppet.Completed += entry => heard.Add(entry.Name);
        puppet.EventRaised += (_, name) => heard.Add(name);
    }

    [Fact]
    public void Completion_comes_once_per_pass_after_the_events_and_never_for_what_was_replaced()
    {
        // Replaced after 0.5 seconds, as track 5 is cleared, so neither "up" completes. "right"
        // starts at 0.5, so "half" comes at 1.0 and "end" at 1.5, while "idle" completes at 1, 2
        // and 3.
        puppet.Once("up");
        puppet.Once("up", 5);
        puppet.Loop("idle", 600);
        Seconds(0.5);
        puppet.Once("right");
        puppet.ClearTrack(5);
        Seconds(2.5);
        Assert.Equal(["half", "idle", "end", "right", "idle", "idle"], heard);
    }

    [Fact]
    public void A_higher_track_overrides_only_what_it_keys_and_lets_go_gently_when_cleared()
    {
        puppet.Once("right");
        puppet.Once("up", 10);
        Seconds(2);
        // Both animations ended a second ago, yet each keeps holding its last key.
        Near(new(10, 10), puppet.Bounds.Center);

        puppet.Once("right", 20);
        Seconds(0.5);
        // The new track is halfway, so X is 5. It has no key for Y, which stays with track 10.
        Near(new(5, 10), puppet.Bounds.Center);

        puppet.ClearTrack(20);
        puppet.ClearTrack(10);
        Frames(1);
        // Y does not jump from 10 to 0 but fades, and has arrived 0.2 seconds later. X goes back
        // to the 10 that the lowest track still holds.
        Assert.InRange(puppet.Bounds.Center.Y, 5, 9);
        Seconds(0.2);
        Near(new(10, 0), puppet.Bounds.Center);
    }

    [Fact]
    public void Handlers_run_over_a_snapshot_and_may_change_anything()
    {
        Action<TrackEntry> twice = _ => heard.Add("twice");
        // Runs during the completion of "up". The removal takes away one "twice" of two, but both
        // still run this time; "late" waits for the completion of "idle". Clearing track 1 stops
        // its own "up", due in the same frame, from being heard.
        puppet.OnNextCompletion(() =>
        {
            puppet.Completed -= twice;
            puppet.OnNextCompletion(() => heard.Add("late"));
            puppet.ClearTrack(1);
            puppet.Once("idle");
        });
        puppet.Completed += twice;
        puppet.Completed += twice;
        puppet.Once("up");
        puppet.Once("up", 1);
        Seconds(2);
        Assert.Equal(["up", "twice", "twice", "idle", "twice", "late"], heard);
    }

    [Fact]
    public void A_hidden_skeleton_takes_calls_but_waits()
    {
        var hidden = Puppet.Skeleton(starts: "up");
        Put("Hidden", 0, 0, hidden).SetActive(false);
        hidden.Skin = "big";
        Seconds(2);
        // Time stands at 0 after two seconds, but the new skin already shows in the width: 4 for
        // "big" against 2 for "small".
        Assert.Equal(("up", 0, 4), (hidden.AnimationName(), hidden.Current()!.Time, hidden.Bounds.Width));
    }

    [Fact]
    public void A_flip_and_a_half_turn_undo_each_other()
    {
        puppet.Once("right");
        Seconds(1);
        puppet.FlipX = true;
        Near(new(-10, 0), puppet.Bounds.Center);
        puppet.Transform.SetMirrored(true);
        Near(new(10, 0), puppet.Bounds.Center);
    }

    [Fact]
    public void Unknown_names_are_logged_with_the_rig_and_change_nothing()
    {
        puppet.Loop("idle");
        puppet.Once("fly");
        puppet.Skin = "golden";
        ExpectError("puppet has no animation \"fly\"");
        ExpectError("puppet has no skin \"golden\"");
        Assert.Equal(("idle", "small"), (puppet.AnimationName(), puppet.Skin));

        // The bad name is set before the skeleton is in a scene. The copy falls back to the rig's
        // first skin and the error is logged.
        var template = new SceneObject("Template", new Skeleton { Rig = puppet.Rig, Skin = "silver" });
        Assert.Equal("small", template.Instantiate().Require<Skeleton>().Skin);
        ExpectError("puppet has no skin \"silver\"");
    }
}
