/*
 * Plays the snowy page through what taps call up: birds and stars, people and animals, sleighs,
 * houses, fish and newcomers on the lake. Each story taps at world coordinates, lets a set time
 * pass, then counts or inspects what is in the scene. The waits are part of the checks, since they
 * place an assertion just before or just after something should leave. TapWhereFree serves the
 * story that fills the whole field, where earlier newcomers may cover a spot.
 */
using Vanelda.Snow;

namespace Vanelda.Tests;

public sealed class SnowSpawnStories : SnowTest
{
    private SkyManager Sky => Find<SkyManager>();

    [Fact]
    public void The_sky_changes_some_time_after_the_last_bird_and_back_after_the_last_star()
    {
        TapWorld(6, 8);
        Wait(4);
        TapWorld(-2.5, 8);
        Wait(5.5);
        // 9.5 seconds after the first tap and 5.5 after the second, both birds are still there;
        // 2.5 seconds later both must be gone.
        Assert.Equal(2, FindAll("Bird").Count);
        Wait(2.5);
        Assert.Empty(FindAll("Bird"));
        // Night shows in two ways that must agree: only the aurora can be tapped, and only the
        // Night object is found.
        Assert.Equal((false, true), (CanTap("Sun"), CanTap("Aurora")));
        Assert.Equal((0, 1), (FindAll("Day").Count, FindAll("Night").Count));

        Wait(20);
        TapWorld(6, 8);
        Assert.Single(FindAll("Star"));
        Wait(9);
        Assert.Empty(FindAll("Star"));
        Assert.Equal((true, false), (CanTap("Sun"), CanTap("Aurora")));
        Assert.Equal((1, 0), (FindAll("Day").Count, FindAll("Night").Count));
    }

    [Fact]
    public void A_timer_that_fires_during_the_sunset_does_not_begin_it_again()
    {
        // With 300 ms the timer runs out before the second tap at 0.5 seconds, so a second timer
        // can fire while the first sunset is still playing.
        Sky.changingSkyStateMsec = 300;
        TapWorld(6, 8);
        Wait(0.5);
        TapWorld(6, 8);
        Wait(5);

        Assert.Equal(SkyManager.SkyState.Aurora, Sky.skyState);
        Assert.Single(Sounds, "sunset");
    }

    [Fact]
    public void Taps_on_the_field_bring_out_no_second_of_anyone_who_is_there()
    {
        for (var round = 0; round < 10; round++)
        {
            TapWhereFree("Playground", (-1, -4), (6, -3.5), (-6, -3.2));
            TapWhereFree("Pasture", (-3.6, -0.6), (2, -1), (9, -0.8));
            TapWhereFree("Drifts", (-2.5, -12), (-6.5, -12), (-9, -13));
            TapWhereFree("Lake", (6, -12), (9, -12.5), (12, -12), (15, -12.5), (7.5, -10), (13.5, -10));
            // The same six spots in reverse, so that the second tap of a round prefers the other
            // end of the lake.
            TapWhereFree("Lake", (15, -12.5), (12, -12), (9, -12.5), (6, -12), (13.5, -10), (7.5, -10));

            // Long enough for whoever made room to have gone.
            Wait(2);
            // Skins are compared within one rig: two children may stand together, but not two with
            // the same skin.
            Assert.All(["child", "reindeer", "hare", "uncle"], rig =>
                Assert.Distinct(FindAll<Skeleton>().Where(skeleton => skeleton.Rig?.Name == rig).Select(skeleton => skeleton.Skin)));
            Assert.InRange(FindAll("Seal").Count, 1, 2);
        }
    }

    [Theory]
    [InlineData(4.6, 3.2)]
    [InlineData(13.6, 6.8)]
    [InlineData(17.4, 4)]
    public void A_sleigh_slides_down_and_its_rider_takes_it_back_behind_the_hill(double x, double y)
    {
        // With no sleigh left over, the Find after the tap can only return the new one.
        WaitUntil(() => FindAll<SleighController>().Count == 0);
        TapWorld(x, y);
        var sleigh = Find<SleighController>();

        WaitUntil(() => Playing(sleigh) == "stand", limit: 8);
        // All three starting points must end within 0.3 of the same place, (0.8, 0.8).
        Assert.Equal(0, Vector2.Distance(new(0.8f, 0.8f), sleigh.Transform.Position.XY()), 0.3);
        // The stages are waited for one after the other, so their order is checked as well, with 3
        // seconds allowed for each.
        Assert.All(["setup", "walk", "turn", "back"], stage => WaitUntil(() => Playing(sleigh) == stage, limit: 3));
        Assert.True(sleigh.Transform.Position.Z > Find("Hill").Transform.Position.Z);
        WaitUntil(() => !sleigh.IsAlive(), limit: 3.1);
    }

    [Fact]
    public void A_taken_plot_refuses_and_a_house_on_the_free_one_sends_the_oldest_away()
    {
        var row = Find<EqualIntervalGenerator>();
        var oldest = row.existingObjects[0];
        TapWorld(-17.4, 3);
        Assert.DoesNotContain("build", Sounds);

        TapWorld(-8.4, 3.8);
        Assert.Equal("remove", oldest.Require<Skeleton>().AnimationName(50));
        Wait(1);

        // Sorting by X makes the order in which the houses are found irrelevant; the new house at
        // -8.4 stands midway between its neighbours, 3.5 from each.
        Assert.Equal([-11.9f, -8.4f, -4.9f], FindAll<HouseController>().Select(house => house.Transform.Position.X).Order());
    }

    [Fact]
    public void A_busy_window_ignores_taps_while_the_rest_of_the_house_takes_them()
    {
        var house = FindAll<HouseController>()[0];
        Wait(1);
        Tap(house.secondFloorTapGesture!);
        // The second tap comes while the window is busy. Track 20 must still reach
        // "opened-second", while the funnel plays on its own track 30.
        Tap(house.secondFloorTapGesture!);
        Tap(house.funnelTapGesture!);
        Wait(1.3);

        Assert.Equal("opened-second", house.skeletonAnimation.AnimationName(20));
        Assert.Equal("funnel", house.skeletonAnimation.AnimationName(30));
    }

    [Fact]
    public void A_fish_leaps_from_the_hole_until_a_newcomer_takes_its_place()
    {
        var hole = Find("FishHole");
        Wait(1);
        Tap(hole);
        Tap(hole);
        Assert.Equal(2, FindAll("Fish").Count);
        Wait(1.7);
        Assert.Empty(FindAll("Fish"));

        // A tap 1.6 to the left of the hole is near enough for the newcomer to replace it, so the
        // number of dwellers ends at three.
        TapWorld(hole.Transform.Position.X - 1.6, hole.Transform.Position.Y);
        Wait(1);

        Assert.False(hole.IsAlive());
        Assert.Equal(3, FindAll<LakeDweller>().Count);
    }

    [Fact]
    public void A_tap_on_the_bank_puts_the_newcomer_on_the_ice()
    {
        TapWorld(5, -6);
        Step();

        // The tap was at (5, -6), so the newcomer is moved 2.6 to the right and 1.5 down.
        Assert.Equal(new(7.6f, -7.5f), Find<LakeDweller>().Transform.Position.XY());
    }

    /// <summary>Taps the first of the spots where nothing stands in front of the area; newcomers sit where they were called.</summary>
    private void TapWhereFree(string area, params (double X, double Y)[] spots)
    {
        // Only the first collider at the point counts. Each spot must lie on some collider,
        // because First throws when there is none.
        bool Free((double X, double Y) spot) => Runtime.Physics.OverlapPoint(new((float)spot.X, (float)spot.Y)).First().Name == area;
        WaitUntil(() => spots.Any(Free));
        // Spots are tried in the order given, so callers put the preferred one first.
        var (x, y) = spots.First(Free);
        TapWorld(x, y);
        Wait(0.2);
    }
}
