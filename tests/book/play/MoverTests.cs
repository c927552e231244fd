/*
 * Checks walking motions by releasing one figure into an otherwise empty theme and looking at
 * where it is after some seconds. Release turns a motion into a role, begins the play with it and
 * returns the transform that the tests follow.
 */
using Vanelda.Kit;

namespace Vanelda.Tests;

public sealed class MoverTests : Playroom
{
    [Fact]
    public void A_wanderer_keeps_its_pace_and_its_band_and_comes_round_again()
    {
        var walker = Release(Moves.Wander(4, -6, -2).Leftwards(), x: 0, y: -4);
        Seconds(2);
        // Pace 4 for 2 seconds leftwards from x 0 gives about -8. The tolerance leaves room for
        // the wandering.
        Near(new(-8, -4), walker.Position.XY(), tolerance: 1.5f);
        Assert.Equal(180, walker.EulerAngles.Y);
        Seconds(4);
        // After 6 seconds it would be near -24 if it simply went on. A place between 8 and 16
        // shows that it left on one side and came in again on the other.
        Assert.InRange(walker.Position.X, 8, 16);
        Assert.InRange(walker.Position.Y, -6, -2);
    }

    [Fact]
    public void One_that_turns_back_finds_its_way_in_from_far_beyond_the_edge()
    {
        var walker = Release(Moves.Wander(4, -6, -2).Rightwards().TurningBack(), x: 25, y: -4);
        Seconds(4);
        // From x 25 at pace 4 it covers about 16 units inwards and arrives near 9.
        Assert.InRange(walker.Position.X, 0, 12);
        Assert.Equal(180, walker.EulerAngles.Y);
    }

    [Fact]
    public void Stop_and_go_stands_through_its_stop_and_sets_off_again_after_a_pause()
    {
        var walker = Release(Moves.Wander(2, -6, -2).Rightwards().StopAndGo("idle", "up"), x: 0, y: -4);
        var (skeleton, controller) =
            (walker.SceneObject.Require<Skeleton>(), walker.SceneObject.Require<Animation.AnimateController>());
        Seconds(1.1);
        var resting = walker.Position;
        // Set while it is resting, this flag prolongs the stop. Three seconds later both animation
        // and position must be unchanged.
        controller.wait = true;
        Seconds(3);
        Assert.Equal(("up", resting), (skeleton.AnimationName(), walker.Position));

        controller.wait = false;
        Seconds(0.5);
        Assert.Equal("idle", skeleton.AnimationName());
        Assert.True(walker.Position.X > resting.X + 0.8);
    }

    /// <summary>
    /// Rules hold only this role and its one entrance, so the first drawn object is the walker.
    /// </summary>
    private Transform Release(Play.MotionConfig motion, double x, double y)
    {
        var role = Cast("Walker").Moving(motion);
        Begin(new PlayRules(role).Start(role, Entrance.At(x, y, 0)));
        return Manager.drawObjects[0].Transform;
    }
}
