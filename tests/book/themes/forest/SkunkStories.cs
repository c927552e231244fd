/*
 * Checks what the skunk's stink does to everybody on the forest page, and how the skunk itself
 * turns, leaves and returns. The fall comes one second after the tap and lasts FallSeconds, and
 * the waits lie closely around those two moments.
 */
using Vanelda.Forest;

namespace Vanelda.Tests;

public sealed class SkunkStories : ForestTest
{
    private static readonly string[] Walkers = ["Deer", "Squirrel", "Bears", "Wolf", "Bunny", "Foxracoon"];

    [Fact]
    public void A_second_after_the_tap_everybody_falls_and_then_goes_on_while_a_mushroom_stands()
    {
        // The last mushroom is woken and the first left alone, so one run shows that a dwarf falls
        // and a mushroom does not.
        var dwarf = WakeADwarf().Require<Skeleton>();
        var mushroom = FindAll<Skeleton>("Mushroom")[0];
        GrowFlowersUntilTheWolfComes();

        TapWhenInReach("Skunk");
        Wait(0.9);
        Assert.DoesNotContain("doshin", Sounds);
        Wait(0.2);
        Assert.Contains("doshin", Sounds);
        // Only the beginning is compared, so a name with a suffix passes too.
        Assert.All([.. Walkers, "Bambi"], name => Assert.StartsWith("fall", AnimationOf(name)));
        Assert.Equal(("fall", "still-mushroom"), (dwarf.AnimationName(), mushroom.AnimationName()));

        var fallen = Walkers.ToDictionary(name => name, PositionOf);
        // Counted from the tap, the fall runs from second 1 to 4. This wait ends at 3.8, with
        // everybody still in place, and the next at 4.8, with all on the move.
        Wait(FallSeconds - 0.3);
        Assert.All(Walkers, name => Assert.Equal(fallen[name], PositionOf(name)));
        Wait(1);
        Assert.All(Walkers, name => Assert.NotEqual(fallen[name], PositionOf(name)));
        Assert.Equal("still-dwarf", dwarf.AnimationName());
        TapWhenInReach("Bears");
        Assert.Equal("sing", AnimationOf("Bears"));
    }

    [Fact]
    public void The_skunk_keeps_its_tail_to_the_middle_while_it_sprays()
    {
        Assert.True(PositionOf("Skunk").X < 0);

        RaiseAStink();

        // It stands left of the middle, as checked above, and there a half turn is expected.
        Assert.Equal(("spray", 180), (AnimationOf("Skunk"), Find("Skunk").Transform.EulerAngles.Y));
    }

    [Fact]
    public void Leaving_before_the_second_is_up_leaves_no_thud_behind()
    {
        TapWhenInReach("Skunk");
        Runtime.Scenes.Unload(ThemeScene!);
        Wait(2);

        Assert.DoesNotContain("doshin", Sounds);
    }

    [Fact]
    public void A_walker_takes_one_new_lane_for_each_exit_and_is_nearer_the_lower_it_is()
    {
        var lanes = new List<Vector3> { PositionOf("Skunk") };
        // Notes a position only when its height differs from the last one noted, so walking along
        // a lane adds nothing.
        FrameEnded += () => lanes.AddRange(lanes[^1].Y == PositionOf("Skunk").Y ? [] : [PositionOf("Skunk")]);

        WaitUntil(() => lanes.Count > 1, limit: 120);
        // Waits until it is well back on the page, so that a second change of lane during the same
        // exit would be noticed.
        WaitUntil(() => Math.Abs(PositionOf("Skunk").X) < 10, limit: 120);

        Assert.Equal(2, lanes.Count);
        // Depth follows height at 10 units for each 7.447599: a lane at about -3.72 lies 5 below
        // BaseZ in Z.
        Assert.All(lanes, lane => Assert.Equal(DepthController.BaseZ + lane.Y / 7.447599 * 10, lane.Z, 0.01));
    }

    private void GrowFlowersUntilTheWolfComes()
    {
        // Taps a low strip from X -3 to at most 2.4 and stops as soon as there is a wolf.
        for (var taps = 0; taps < 10 && FindAll("Wolf").Count == 0; taps++)
        {
            TapWorld(-3 + taps * 0.6, -9.5);
            Wait(0.1);
        }

        Step();
    }
}
