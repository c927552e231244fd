/*
 * Watches how the reindeer, the children and the father move about the snowy field. Long stories
 * sample positions once a second and keep the extremes, then compare these with the stretch each
 * walker should keep to. Others break off a run or a reaction with a tap or Land and check that
 * the walk resumes properly. Speeds come from TopSpeedOf, which itself lets six seconds pass, so
 * it also moves the scene on between two steps of a story.
 */
using Vanelda.Snow;

namespace Vanelda.Tests;

public sealed class SnowWalkerStories : SnowTest
{
    [Fact]
    public void A_calf_spawned_low_is_bigger_and_faster()
    {
        var high = SpawnCalf(-3.6, -0.3);
        // Size and speed must be read before the second calf is called, because that one sends the
        // first away.
        var (highSize, highSpeed) = (high.Transform.LocalScale.X, TopSpeedOf(high));
        var low = SpawnCalf(-3.6, -2.5);

        Assert.True(low.Transform.LocalScale.X > 1.3 * highSize);
        Assert.True(TopSpeedOf(low) > 1.3 * highSpeed);
    }

    [Fact]
    public void The_grown_reindeer_grazes_on_the_right_of_the_houses_and_comes_back_from_there()
    {
        var herd = FindAll<ReindeerController>().ToList();
        // Starting from the largest float, and the smallest for the other side, lets the first
        // sample replace both.
        var leftmost = herd.ToDictionary(one => one, _ => float.MaxValue);
        var rightmost = herd.ToDictionary(one => one, _ => float.MinValue);
        for (var second = 0; second < 120; second++)
        {
            Wait(1);
            foreach (var one in herd)
            {
                leftmost[one] = Math.Min(leftmost[one], one.Transform.Position.X);
                rightmost[one] = Math.Max(rightmost[one], one.Transform.Position.X);
            }
        }

        // With exactly one animal in the herd, the two checks below speak of that one and cannot
        // pass on an empty list.
        Assert.Single(herd);
        Assert.All(herd, one => Assert.InRange(leftmost[one], -1.5, 3));
        Assert.All(herd, one => Assert.InRange(rightmost[one], 12, 16));
    }

    [Fact]
    public void The_child_by_the_owls_tree_keeps_to_the_snow_between_the_tree_and_the_castle()
    {
        // The child is picked once, at the start, and followed by reference, so it stays the same
        // one whoever is leftmost later.
        var child = FindAll<ChildController>().MinBy(one => one.Transform.Position.X)!;
        var (leftmost, rightmost) = (float.MaxValue, float.MinValue);
        for (var second = 0; second < 90; second++)
        {
            Wait(1);
            (leftmost, rightmost) = (Math.Min(leftmost, child.Transform.Position.X), Math.Max(rightmost, child.Transform.Position.X));
        }

        Assert.InRange(leftmost, -12.5, -10.5);
        Assert.InRange(rightmost, -9.5, -8);
    }

    [Fact]
    public void The_four_children_keep_apart_and_the_father_keeps_left_of_the_pasture()
    {
        var children = FindAll<ChildController>().ToList();
        var father = Find<AdultController>();
        var (closest, fatherLeftmost, fatherRightmost) = (float.MaxValue, float.MaxValue, float.MinValue);
        for (var second = 0; second < 180; second++)
        {
            Wait(1);
            var xs = children.Select(one => one.Transform.Position.X).Order().ToList();
            // After sorting, the closest pair are neighbours, so only adjacent gaps matter. For
            // -11, -3, 2 and 9 the gaps are 8, 5 and 7, and the sample gives 5.
            closest = Math.Min(closest, xs.Zip(xs.Skip(1), (left, right) => right - left).Min());
            fatherLeftmost = Math.Min(fatherLeftmost, father.Transform.Position.X);
            fatherRightmost = Math.Max(fatherRightmost, father.Transform.Position.X);
        }

        Assert.Equal(4, children.Count);
        Assert.True(closest > 1.1, $"Two children came within {closest} of each other.");
        Assert.InRange(fatherLeftmost, -14, -11);
        Assert.InRange(fatherRightmost, -6, -3.5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_broken_off_twice_leaves_the_walking_speed_and_later_runs_as_they_were(bool grazesFirst)
    {
        var reindeer = Find<ReindeerController>();
        // Measured before the first run, as the value that the broken runs must leave unchanged.
        var walking = TopSpeedOf(reindeer);
        (reindeer.runningMinCount, reindeer.runningMaxCount) = (20, 21);
        // A count of 20 or so makes the run long enough to be still going when it is broken off.
        TapUntil(reindeer, () => Playing(reindeer) == "run");
        if (grazesFirst)
        {
            TapUntil(reindeer, () => Playing(reindeer) == "eat");
        }
        else
        {
            Land();
        }

        // The second interruption comes straight after the first, before the reindeer is free
        // again. A speed restored twice, or saved while it was changed, would show in the
        // comparison below.
        Land();
        WaitUntil(() => !reindeer.wait);
        Assert.Equal(walking, TopSpeedOf(reindeer), 0.001);

        (reindeer.runningMinCount, reindeer.runningMaxCount) = (2, 3);
        TapUntil(reindeer, () => Playing(reindeer) == "run");
        // TapUntil returns right after the tap that worked, so the sounds and the waits below
        // count from the start of this run: still running at 1.9 seconds, walking at 2.3, with two
        // gallops heard.
        Sounds.Clear();
        Wait(1.9);
        Assert.Equal("run", Playing(reindeer));
        Wait(0.4);
        Assert.Equal(("walk", 2), (Playing(reindeer), Sounds.Count(sound => sound == "gallop")));
    }

    [Fact]
    public void A_child_goes_round_the_castle_and_turns_twice_while_still_on_the_page()
    {
        // The lowest of those right of the castle, taken out of its lane: the one by the owl's tree turns before the castle.
        var child = FindAll<ChildController>().Where(one => one.Transform.Position.X > -3).MinBy(one => one.Transform.Position.Y)!;
        // The castle lies to the left, so the child must be heading that way before it is moved in
        // front of it.
        WaitUntil(() => child.Require<Body>().Velocity.X < 0);
        child.Transform.SetPositionX(-3.1f);
        child.Transform.SetPositionY(-5.3f);
        var body = child.Require<Body>();

        WaitUntil(() => Math.Abs(child.Transform.Position.X + 5.6) < 0.1, limit: 90);
        // It was set down at -5.3, so it has climbed more than 0.6 by the time it passes the
        // castle's middle at x = -5.6.
        Assert.True(child.Transform.Position.Y > -4.7);
        var (farthest, turns, heading) = (0f, 0, Math.Sign(body.Velocity.X));
        WaitUntil(() =>
        {
            // Updated at each check, so the distance covers the turns themselves and not just the
            // places between them.
            farthest = Math.Max(farthest, Math.Abs(child.Transform.Position.X));
            var now = Math.Sign(body.Velocity.X);
            (turns, heading) = now != 0 && now != heading ? (turns + 1, now) : (turns, heading);
            // A standing child has sign 0, which is skipped. Signs of -1, 0, 1, 1, -1 therefore
            // make two turns: one at the first 1 and one at the last -1.
            return turns == 2;
        }, limit: 90);
        Assert.InRange(farthest, 0, 16);
    }

    [Fact]
    public void A_child_startled_in_mid_reaction_before_the_castle_walks_on_afterwards()
    {
        WaitUntil(() => FindAll<ChildController>().Any(one => one.Require<Body>().Velocity.X < 0 && !one.wait));
        // The same condition as in the wait above, so First is sure to find a child.
        var child = FindAll<ChildController>().First(one => one.Require<Body>().Velocity.X < 0 && !one.wait);

        // Where only the middle of its three lines meets the castle's point, which leaves its velocity as it was.
        child.Transform.SetPositionX(-0.7f);
        child.Transform.SetPositionY(-5.6f);
        Step();
        TapWhenInReach(child.SceneObject);
        Assert.True(child.wait);
        // The landing comes while the child is still busy with the tap, so one reaction interrupts
        // another.
        Land();
        WaitUntil(() => !child.wait);
        // Noted only once the child is free, so that the 3 seconds measure walking and no part of
        // the reaction.
        var stood = child.Transform.Position;
        Wait(3);

        Assert.True(Vector3.Distance(stood, child.Transform.Position) > 0.5, "It walks on the spot.");
    }

    [Fact]
    public void The_snowball_stops_growing_while_the_father_lies_and_always_rolls_his_way()
    {
        var (adult, ball) = (Find<AdultController>(), Find("Snowball").Transform);
        Wait(1);
        Assert.True(Spin(ball) > 0);
        TapUntil(adult, () => Playing(adult) == "fall");
        var size = ball.LocalScale.X;
        Wait(2);
        // Compared exactly: during these 2 seconds of lying the ball may not grow at all. One
        // second later it must be bigger again.
        Assert.Equal(size, ball.LocalScale.X);
        Wait(1);
        Assert.True(ball.LocalScale.X > size);

        WaitUntil(() => adult.Require<Body>().Velocity.X > 0);
        // On the way to the right the ball is back at its first size, turns the other way and lies
        // behind the father.
        Assert.Equal(1, ball.LocalScale.X, 0.02);
        Assert.True(Spin(ball) < 0);
        Assert.True(ball.Position.Z > adult.Transform.Position.Z);
    }

    /// <summary>Above 0 if it turns counter-clockwise on the page.</summary>
    private float Spin(Transform ball)
    {
        var before = ball.Matrix;
        Wait(0.2);
        // The cross product of the matrix's first row before and after. A quarter turn from (1, 0)
        // to (0, 1) gives 1 * 1 - 0 * 0 = 1, and the opposite turn gives -1. Uniform scale changes
        // the amount but not the sign, which holds as long as the ball makes less than half a turn
        // in 0.2 seconds.
        return before.M11 * ball.Matrix.M12 - before.M12 * ball.Matrix.M11;
    }

    /// <summary>The calf that a tap on the pasture brings out; the one before it goes.</summary>
    private ReindeerController SpawnCalf(double x, double y)
    {
        // The calf before may still be there 0.3 seconds after the tap, so the new one is found as
        // the only calf missing from this list.
        var before = FindAll("Calf");
        WaitUntil(() => Runtime.Physics.OverlapPoint(new((float)x, (float)y)).First().Name == "Pasture");
        TapWorld(x, y);
        Wait(0.3);
        return Assert.Single(FindAll("Calf").Except(before)).Require<ReindeerController>();
    }

    /// <summary>Over some seconds, since it gives way to people.</summary>
    private float TopSpeedOf(Component walker) => Enumerable.Range(0, 20).Max(_ =>
    {
        // Twenty samples take 6 seconds in all. The largest is kept, without its sign, so slowing
        // down or turning round does not lower the result.
        Wait(0.3);
        return Math.Abs(walker.Require<Body>().Velocity.X);
    });
}
