/*
 * Follows the town through changes between day and night, started from the sun or the clock, and
 * through the traffic that goes on around them. Switch, from the base class, taps the sun and
 * returns once the veil has lifted. Where a story needs a moment inside the change, it taps the
 * sun or clock itself and counts the seconds.
 */
using Vanelda.Town;

namespace Vanelda.Tests;

public sealed class DayAndNightStories : TownTest
{
    [Theory]
    [InlineData("Sun")]
    [InlineData("Clock")]
    public void Night_falls_sends_the_passers_by_home_and_keeps_each_house_its_look(string tapped)
    {
        Wait(0.5);
        string[] passers = ["Car", "Cat", "Granny", "Boy", "HotAirBalloon"];
        Assert.All(passers, name => Assert.NotEmpty(FindAll(name)));
        var house = SkeletonOf("House").Skin;

        Tap(tapped);
        WaitUntil(() => Manager.IsNight, limit: 2.3);
        Assert.All(passers, name => Assert.Empty(FindAll(name)));
        WaitUntil(() => !Manager.Clear, limit: 2);
        // The house keeps its variant across the change: only the word day in its skin name
        // becomes night, and the morning must bring back the exact name read at the start.
        Assert.Equal(house.Replace("day", "night"), SkeletonOf("House").Skin);
        Assert.All(["Windmill", "Bakery", "Railway"], name => Assert.Equal("night", SkeletonOf(name).Skin));
        Assert.All(["RoofCat", "Birdcage", "Table", "Waiter"], name => Assert.False(CanTap(name)));
        Assert.Empty(FindAll("DaySparkles"));

        Switch();
        Assert.Equal(house, SkeletonOf("House").Skin);
        Assert.Equal("walk", AnimationOf("Cafe", 10));
        Assert.False(CanTap("ToyDoor"));
    }

    [Fact]
    public void The_clock_cannot_start_a_second_switch_and_leave_a_veil_down()
    {
        Tap("Clock");
        Wait(0.5);
        // This tap comes half a second into the change that the clock began. One dusk sound, night
        // at the end and both veils at alpha 0 show that it started nothing more.
        Tap("Sun");
        Wait(6);
        Assert.True(Manager.IsNight);
        Assert.Single(Sounds, "dusk");
        Assert.All(["veil-day", "veil-night"], veil => Assert.Equal(0, Find<SpriteRenderer>(veil).Alpha));
    }

    [Fact]
    public void A_cloud_that_leaves_on_the_right_comes_back_on_the_left()
    {
        var cloud = Find("Cloud").Transform;
        WaitUntil(() => cloud.Position.X > 21, limit: 90);
        WaitUntil(() => cloud.Position.X < -21, limit: 10);
    }

    [Fact]
    public void Passers_by_whom_a_switch_sent_home_come_back_as_the_cars_pass_and_no_more_of_them()
    {
        const int Regulars = 6;
        int PassersBy() => FindAll<AdultController>().Count + FindAll<CatController>().Count + FindAll<ChildrenController>().Count;
        Switch();
        Assert.Equal(0, PassersBy());
        // The street refills gradually, so up to two minutes are allowed. The count is then read
        // once a minute for six minutes, to catch a surplus that builds up slowly.
        WaitUntil(() => PassersBy() == Regulars, limit: 120);
        for (var minute = 0; minute < 6; minute++)
        {
            Wait(60);
            Assert.Equal(Regulars, PassersBy());
        }
    }

    [Fact]
    public void A_balloon_that_passes_the_sun_does_not_take_its_tap()
    {
        Wait(0.5);
        // At the first moment the balloon is past the sun's centre the two still lie over each
        // other, which puts the tap on both.
        WaitUntil(() => XOf("HotAirBalloon") > XOf("Sun"));
        TapWorld(XOf("Sun"), Find("Sun").Transform.Position.Y);
        Assert.Equal("change-sun", AnimationOf("Sun"));
    }
}
