/*
 * Follows the fawn, named Bambi, through its entry, its run to the deer, its jump when there is
 * none, and a fall or removal that cuts in. The tests steer it through taps and the inherited
 * Manager, then compare its position and animation after a wait that covers the move.
 */
namespace Vanelda.Tests;

public sealed class FawnStories : ForestTest
{
    [Fact]
    public void It_walks_in_and_stops_near_the_middle_to_look_around()
    {
        WaitUntil(() => PositionOf("Bambi").X > -6);
        Wait(10);

        Assert.Equal("around", AnimationOf("Bambi"));
        Assert.InRange(PositionOf("Bambi").X, -6, -5.8);
    }

    [Fact]
    public void A_tap_sends_it_to_just_in_front_of_the_newest_deer()
    {
        // Placed by hand at a known spot, so that the fawn has to prefer it to a deer that was
        // there before.
        var newest = Manager.AddDrawObject(Manager.objects["Deer"], new(8, -6, 0))!;
        Step();
        TapWhenInReach("Bambi");
        // The goal is where the deer was at the tap, so it is read before the wait.
        var deer = newest.Transform.Position;

        Wait(4.1);

        Assert.InRange(Vector2.Distance(deer.XY(), PositionOf("Bambi").XY()), 0, 0.1);
        // A smaller Z is nearer the viewer, so the fawn's must be below the deer's, by a hair
        // only.
        Assert.InRange(deer.Z - PositionOf("Bambi").Z, 0.0005, 0.002);
        Assert.Equal("around", AnimationOf("Bambi"));
        Assert.Contains("tokotoko", Sounds);
    }

    [Fact]
    public void It_stays_on_the_page_when_the_deer_is_beyond_the_edge()
    {
        WaitUntil(() => PositionOf("Deer").X > Manager.screenRight && CanTap("Bambi"), limit: 90);
        Tap("Bambi");
        Wait(4.1);

        // It stops between 1 and 2 units inside the right edge instead of following the deer out.
        Assert.InRange(PositionOf("Bambi").X, Manager.screenRight - 2, Manager.screenRight - 1);
    }

    [Fact]
    public void The_skunk_cuts_its_walk_short_and_it_looks_around_on_that_spot()
    {
        TapWhenInReach("Bambi");
        RaiseAStink();
        var spot = PositionOf("Bambi");
        // A tap during the fall must neither replace the animation nor send the fawn off again.
        Tap("Bambi");
        Assert.Equal("fall", AnimationOf("Bambi"));

        Wait(FallSeconds + 2);

        Assert.Equal(("around", spot), (AnimationOf("Bambi"), PositionOf("Bambi")));
    }

    [Fact]
    public void A_fall_does_not_keep_a_retiring_fawn_from_going()
    {
        TapWhenInReach("Skunk");
        Wait(0.6);
        var fawn = Find("Bambi");
        // Removal begins 0.6 seconds after the skunk's tap and the fall comes at about 1, in the
        // middle of the fade. The fade must still be over 0.75 seconds after it began.
        Manager.RemoveDrawObject(fawn, isScale: true);
        Wait(0.75);
        Assert.InRange(fawn.Require<Skeleton>().Alpha, 0, 0.01);
        Wait(0.2);

        Assert.False(fawn.IsAlive());
    }

    [Fact]
    public void While_the_deer_is_away_it_jumps_about_instead_and_the_deer_comes_back()
    {
        // The deer leaves in its own time, hence the long limit.
        WaitUntil(() => FindAll("Deer").Count == 0, limit: 900);
        TapWhenInReach("Bambi");
        var from = PositionOf("Bambi");
        Assert.Equal("jump", AnimationOf("Bambi"));

        WaitUntil(() => AnimationOf("Bambi") == "around", limit: 2);
        Assert.InRange(Vector3.Distance(from, PositionOf("Bambi")), 1, 5);

        // Meanwhile the hedgehog crosses the clearing in the deer's place.
        TapWhenInReach("Hedgehog");
        Assert.Equal("somersault", AnimationOf("Hedgehog"));
        WaitUntil(() => CanTap("Deer"), limit: 60);
    }
}
