/*
 * Covers the snowman from the dome to the jump, and what the jump does to the camera, the castle,
 * the stump and everyone on the field. One story goes the whole way with a real snowman; others
 * call Land, which gives the landing at a known moment. Animation names tell the state of each
 * thing, and separate tracks show what plays at the same time.
 */
using Vanelda.Snow;

namespace Vanelda.Tests;

public sealed class SnowmanStories : SnowTest
{
    [Fact]
    public void The_dome_makes_one_snowman_for_a_roll_however_it_is_bounced()
    {
        Tap("Snowdome");
        Tap("Snowdome");
        // A tap during "appear" may not start a roll, so track 10 is still empty.
        Assert.Equal(("appear", null), (AnimationOf("Snowdome"), AnimationOf("Snowdome", 10)));
        Wait(1.2);

        Tap("Snowdome");
        Wait(0.5);
        Tap("Snowdome");
        Tap("Snowdome");
        // Tapping a rolling dome adds a bounce on track 20 and leaves the roll on track 10 alone,
        // so a single snowman follows.
        Assert.Equal(("roll", "bounce"), (AnimationOf("Snowdome", 10), AnimationOf("Snowdome", 20)));
        Wait(5);

        Assert.Equal(SnowmanController.SnowmanState.Ball, Assert.Single(FindAll<SnowmanController>()).snowmanState);
    }

    [Fact]
    public void A_landing_startles_the_whole_field_and_the_snowman_walks_off_to_the_left()
    {
        var tree = Find<TreeController>("SnowTree");
        // The tree needs loose snow and the stump its squirrel before the jump, or there would be
        // nothing to fall or hide.
        TapUntil(tree, () => Playing(tree) == "snow-start");
        TapWhenInReach("Stump");
        var snowman = MakeASnowman();

        TapUntil(snowman, () => Playing(snowman) == "jump");
        // The breaking castle marks the moment of landing; the checks below read the reactions
        // right then.
        WaitUntil(() => AnimationOf("Castle") == "break-a", limit: 1.2);

        Assert.Equal(("hide", "jump", "snow-fall"), (AnimationOf("Stump"), AnimationOf("Adult"), Playing(tree)));
        Assert.All(FindAll<ChildController>(), child => Assert.Equal("jump", Playing(child)));
        Assert.All(FindAll<ReindeerController>(), reindeer => Assert.Equal("look", Playing(reindeer)));
        Assert.All(FindAll<HouseController>(), house => Assert.Equal("snow-down", house.skeletonAnimation.AnimationName(40)));
        WaitUntil(() => Camera.Main!.Transform.Position.Y > 0.5, limit: 0.3);
        WaitUntil(() => !snowman.IsAlive());
        // Read only after the snowman has gone, when the shaking must have ended where it began.
        Assert.Equal(0, Camera.Main!.Transform.Position.Y, 0.001);
    }

    [Fact]
    public void Leaving_in_mid_shake_puts_the_camera_back()
    {
        Land();
        Wait(0.2);
        // Only 0.2 seconds into the shake, so the camera has to be put back by the leaving itself.
        Runtime.Scenes.Unload(ThemeScene!);
        Wait(0.1);

        Assert.Equal(0, Camera.Main!.Transform.Position.Y);
    }

    [Fact]
    public void The_castle_bounces_until_it_collapses_and_a_tap_on_the_ruin_rebuilds_it()
    {
        TapWhenInReach("CastleA");
        Assert.Equal("bounce-a", AnimationOf("Castle"));
        // The collapse comes by the sixth tap at the latest, counting the one before the loop.
        for (var taps = 0; taps < 5 && AnimationOf("Castle") != "break-a"; taps++)
        {
            TapWhenInReach("CastleA");
        }

        // This tap falls in the middle of the collapse and must change nothing; the one 1.3
        // seconds later rebuilds.
        TapWhenInReach("CastleRuin");
        Assert.Equal("break-a", AnimationOf("Castle"));
        Wait(1.3);
        TapWhenInReach("CastleRuin");

        Assert.StartsWith("rise-", AnimationOf("Castle"));
        // One tap area at a time is active, and its name ends in the current type, as in "CastleA"
        // for type A.
        var area = Assert.Single(Find("Castle").Children, child => child.IsActive);
        Assert.Equal($"Castle{Find<CastleController>().currentCastleType}", area.Name);
    }

    [Fact]
    public void A_tap_while_a_landing_brings_the_castle_down_is_ignored()
    {
        Land();
        Assert.Equal("break-a", AnimationOf("Castle"));
        TapWhenInReach("CastleRuin");
        Assert.Equal("break-a", AnimationOf("Castle"));

        WaitUntil(() => AnimationOf("Castle") == "still-ruin");
        TapWhenInReach("CastleRuin");
        Assert.StartsWith("rise-", AnimationOf("Castle"));
    }

    [Fact]
    public void The_squirrel_comes_out_and_then_eats()
    {
        TapWhenInReach("Stump");
        Assert.Equal("appear", AnimationOf("Stump"));
        Wait(1);
        TapWhenInReach("Stump");
        Assert.Equal("eat", AnimationOf("Stump"));
    }
}
