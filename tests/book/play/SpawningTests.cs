/*
 * Checks who comes on stage and who has to leave: figures grown by a tap, limits on their number,
 * visitors brought by a count, and exchanges for another kind. Each test describes its rules,
 * begins the play, taps or waits, and compares the names or positions of the drawn objects. Waits
 * matter here because a retired object stays in the list until it has faded.
 */
using Vanelda.Kit;

namespace Vanelda.Tests;

public sealed class SpawningTests : Playroom
{
    private readonly Role fish = Cast("Fish");
    private readonly Role whale = Cast("Whale");

    [Fact]
    public void A_tap_grows_a_candidate_at_its_place_unless_something_is_in_the_way()
    {
        // Weight 0 keeps the whale from being chosen. The fish adds the offset to the tap's x and
        // takes y from fixedAt, so a tap at (2, 5) puts it at (3, -3).
        Begin(new PlayRules(fish, whale)
            .Spawner("Ground", 10, whale.Spawned(weight: 0), fish.Spawned(offset: new(1, 0, 0), fixedAt: new(0, -3, 0))));
        Tap(2, 5);
        Seconds(0.3);
        var spawn = Assert.Single(Manager.drawObjects).Transform;
        Near(new(3, -3), spawn.Position.XY());
        Assert.InRange(spawn.LocalScale.X, 1, 1.1);

        // Three taps that must grow nothing: one on the fish itself, one on an object tagged as
        // part of the interface, and one on free ground while a dialog is shown.
        Tap(3, -3);
        Scene.Add(Stage.Trigger("Button", Stage.Area(8, 8, 10, 10)).Tagged(Constants.TagName.UIObject));
        Tap(9, 9);
        Manager.setDialogShown(true);
        Tap(-5, 0);
        Assert.Equal(["Fish"], Drawn);
    }

    /// <summary>
    /// In the first case the spawner keeps 2 and the role's 0 sets no limit. In the second the
    /// spawner would keep 10 but the role allows 2. Both leave the last two of five taps, at -3 and
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(10, 2)]
    public void Beyond_either_limit_the_oldest_shrink_away(int keeps, int atMost)
    {
        Begin(new PlayRules(fish.AtMost(atMost)).Spawner("Ground", keeps, fish));
        TapGround(5);
        // Surplus fish are still counted while they shrink and are gone a second later.
        Assert.Equal(5, Manager.CountObjects("Fish"));
        Seconds(1);
        Assert.Equal([-3, 0], Manager.drawObjects.Select(drawObject => MathF.Round(drawObject.Transform.Position.X)));
    }

    [Fact]
    public void A_kind_that_makes_room_for_itself_leaves_the_other_kinds_under_the_cap()
    {
        // The cap of 2 is just enough for one of each kind. A fish replacing a fish must not push
        // out the whale as well, so from the second tap on both are there.
        Begin(new PlayRules(fish.AtMost(1), whale.AtMost(1)).Spawner("Ground", 2, fish, whale));
        for (var tap = 0; tap < 12; tap++)
        {
            Tap(3 * (tap % 8) - 12, 0);
            Seconds(1);
            if (tap > 0) Assert.Equal(["Fish", "Whale"], Drawn.Order());
        }
    }

    [Fact]
    public void A_counted_visitor_comes_once_and_again_only_after_it_has_left()
    {
        // Seven taps pass a multiple of three twice, yet only one whale may come while it is still
        // out. The second that follows covers the delay of its entrance.
        Begin(new PlayRules(fish, whale).Spawner("Ground", 20, fish).Count(3, [fish], whale, Entrance.FromLeft(2, 50).After(1)));
        TapGround(7);
        Seconds(1);
        var visitor = Assert.Single(Manager.drawObjects, drawObject => drawObject.Name == "Whale");
        Near(new(-16 - 2 * 0.7f, 2), visitor.Transform.Position.XY());

        // A second retirement lets the fade run on, and neither it nor cancelled tweens keep it from going.
        var skeleton = visitor.Require<Skeleton>();
        Manager.RemoveDrawObject(visitor, isScale: true);
        Seconds(0.4);
        var faded = skeleton.Alpha;
        Manager.RemoveDrawObject(visitor, isScale: true);
        Frames(1);
        // The upper bound is the alpha before the second call, so a fade that started over from
        // full would fail.
        Assert.InRange(skeleton.Alpha, 0, faded);
        visitor.CancelTweens();
        Seconds(0.5);
        Assert.DoesNotContain("Whale", Drawn);

        // A different row is used because fish already stand along y 0 and would take the taps.
        TapGround(3, y: 5);
        Seconds(1.1);
        Assert.Contains("Whale", Drawn);
    }

    [Fact]
    public void A_counted_visitor_kept_to_one_at_a_time_stays_away_while_one_is_out()
    {
        var entrance = Entrance.FromLeft(2, 50);
        // One whale is out from the start. The count is reached after two taps, but even after the
        // entrance's delay of one second there must be no second whale.
        Begin(new PlayRules(fish, whale.AtMost(1)).Spawner("Ground", 20, fish).Start(whale, entrance)
            .Count(2, [fish], whale, entrance.After(1)));
        TapGround(2);
        Seconds(1.5);
        var first = Assert.Single(Manager.drawObjects, drawObject => drawObject.Name == "Whale");

        // Its leaving lets the count bring the next one.
        Manager.RemoveDrawObject(first, isScale: false);
        TapGround(2, y: 5);
        Seconds(1.5);
        Assert.Single(Manager.drawObjects, drawObject => drawObject.Name == "Whale");
    }

    [Fact]
    public void An_object_is_exchanged_only_after_it_has_been_on_screen()
    {
        // A ratio of 1 makes the exchange certain, so the test depends only on when it happens.
        // The fish enters from outside the page, which must not be mistaken for having left it.
        fish.Moving(Moves.Uniform(8).Leaving()).With(new Instance.Replace { ratioReplace = 1, replaceTemplateName = "Whale" });
        Begin(new PlayRules(fish, whale).Start(fish, Entrance.FromLeft(0, 0)));
        Seconds(3);
        Assert.Equal(["Fish"], Drawn);
        Seconds(2);
        Assert.Equal(["Whale"], Drawn);
    }

    [Fact]
    public void One_that_is_retiring_as_it_leaves_is_exchanged_for_nobody()
    {
        fish.Moving(Moves.Uniform(8).Leaving()).With(new Instance.Replace { ratioReplace = 1, replaceTemplateName = "Whale" });
        Begin(new PlayRules(fish, whale).Start(fish, Entrance.FromLeft(0, 0)));
        Seconds(1);
        var leaving = Assert.Single(Manager.drawObjects);
        // Steps frame by frame to catch the fish just as it reaches the right edge, so that its
        // retirement and its exchange fall together.
        while (leaving.Transform.Position.X < Manager.screenRight)
        {
            Frames(1);
        }

        Manager.RemoveDrawObject(leaving, isScale: true);
        Seconds(2);
        // No whale either, although the ratio is 1: retirement takes precedence.
        Assert.Empty(Drawn);
    }
}
