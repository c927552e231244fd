/*
 * Follows the sky's one bear from the swing to its umbrella, a ship, the train and the hot air
 * balloon. Bear.Exist tells whether something has the bear and Bear.Current what it is; while
 * another has it, the swing has to run empty. Stories therefore wait for the bear to be free
 * before they call in the next carrier. What carries the bear differs from run to run, so taps are
 * repeated until the wanted one has it. The ship stories also check its heading, its launch and
 * its leaving.
 */
using Vanelda.Sky;

namespace Vanelda.Tests;

public sealed class SkyBearStories : SkyTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void The_bear_jumps_off_the_swing_lands_climbs_and_flies_away_however_often_it_is_nudged(int nudges)
    {
        JumpOffTheSwing();
        WaitUntil(() => FindAll("UmbrellaBear").Count == 1, limit: 1.3);
        var bear = Find<BearUmbrellaController>();
        // The landing place is reckoned from the swing: 3 to the left and 5 below. It is checked
        // before the nudges, as the bear moves on afterwards.
        Assert.True(Vector3.Distance(Find("Swing").Transform.Position + new Vector3(-3, -5, 0), bear.Transform.Position) < 0.1);
        // Thirty nudges take at least 15 of waiting, yet the walk has to be still to come or under
        // way when they end.
        for (var i = 0; i < nudges; i++)
        {
            Wait(0.5);
            TapWhenInReach("UmbrellaBearTap");
        }

        // Waiting for one after the other enforces the order: a stage that was skipped would run
        // into the wait's limit.
        foreach (var animation in (string[])["walk", "climb2", "still-top"])
        {
            WaitUntil(() => AnimationOf("UmbrellaBear") == animation, what: animation);
        }

        // The bear is still up there with its umbrella, so the swing stays empty; once it has
        // flown off, the same tap gives "ride".
        TapWhenInReach("Swing");
        Assert.Equal("swing-none", AnimationOf("Swing"));
        TapWhenInReach("UmbrellaBearTap");
        Assert.Contains("bear-fly", Sounds);
        WaitUntil(() => !Bear.Exist);
        TapWhenInReach("Swing");
        Assert.Equal("ride", AnimationOf("Swing"));
    }

    [Fact]
    public void Leaving_in_mid_jump_leaves_no_bear_behind()
    {
        JumpOffTheSwing();
        Runtime.Scenes.Unload(Find("Swing").Scene!);
        // Longer than the 1.3 within which the umbrella bear appears after a jump, so a late
        // arrival would be caught.
        Wait(2);
        Assert.Empty(FindAll("UmbrellaBear"));
    }

    [Fact]
    public void Once_the_bear_has_sailed_off_into_the_sky_a_ship_comes_back_onto_the_sea_by_itself()
    {
        WaitForTheBear();
        Assert.Empty(FindAll("Ship"));
        // A handful of flyers called in is enough, whichever they are.
        for (var taps = 0; taps < 5; taps++)
        {
            TapWhenInReach("Air");
            Wait(0.5);
        }

        WaitUntil(() => FindAll("Ship").Count > 0, limit: 30);
        Assert.Equal(Content.Sky.Page.WaterLine, Find("Ship").Transform.Position.Y, 0.01);
    }

    [Fact]
    public void An_empty_ship_only_rolls_and_sails_away()
    {
        var ship = LaunchAnEmptyShip();
        Tap(ship.tapGesture!);
        Assert.Equal("roll-none", AnimationOf("Ship"));
        // Without the bear a tap must not lift the ship: it rolls but gains no upward speed.
        Assert.Equal(0, ship.Require<Body>().Velocity.Y);
        WaitUntil(() => !ship.IsAlive(), limit: 40);
    }

    [Fact]
    public void A_ship_launched_at_the_shore_heads_out_with_the_bear_takes_off_rolls_and_frees_it()
    {
        WaitForTheBear();
        // The ship that is already there has to go first, so that Find further down meets the
        // newly launched one.
        WaitUntil(() => FindAll("Ship").Count == 0, limit: 40);
        Repeat(() => TapWorld(4.2, -9.4), until: () => Bear.Exist, pause: 0.5);
        Wait(0.5);
        var ship = Find<ShipController>();
        Assert.True(ship.Require<Body>().Velocity.X < 0);

        TapWhenInReach("ShipTap");
        // The second tap is answered by "roll-bear" once the ship is up in the sky, so the
        // take-off has to be finished first.
        WaitUntil(() => AnimationOf("Ship") == "sky-bear");
        TapWhenInReach("ShipTap");
        Assert.Equal("roll-bear", AnimationOf("Ship"));
        WaitUntil(() => !Bear.Exist);
        // Checked with no step in between: by the time the bear is free, its ship has to be gone
        // too.
        Assert.False(ship.IsAlive());
    }

    /// <summary>A ship is launched where it is tapped, and may start inside an edge already heading back to sea.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_ship_inside_the_edge_by_the_shore_heads_out_to_sea_whichever_way_it_was_going(int heading)
    {
        Wait(0.5);
        var ship = Find<ShipController>();
        var body = ship.Require<Body>();
        // Sets off at the ship's own speed in either direction. Both rows must end at -velocity.X,
        // so heading -1 is left as it is and heading 1 is turned round.
        body.Velocity = new(heading * ship.velocity.X, 0);
        ship.Transform.Position = ship.Transform.Position with { X = 4.2f };
        Wait(0.5);
        Assert.Equal(-ship.velocity.X, body.Velocity.X);
    }

    [Theory]
    [InlineData("Ship")]
    [InlineData("BalloonTree")]
    public void What_leaves_untapped_rearms_the_rule_that_counts_it(string bringer)
    {
        var name = "Ship";
        if (bringer == "BalloonTree")
        {
            TapWhenInReach(bringer);
            // The tree lets go one of several balloons, so the name to count is read from the one
            // that came.
            name = Find<BalloonController>().Name;
        }
        else
        {
            LaunchAnEmptyShip();
        }

        // The rule starts with its flag set and joins the manager's list while the object is still
        // on the page. The reference is kept so that the flag can be seen to drop when the object
        // leaves untapped.
        var rule = new Play.Condition { appearanceObjectName = name, appearance = true, countObjectNameList = [] };
        Find<PlayManager>().appearanceConditionByCountList.Add(rule);
        WaitUntil(() => !rule.appearance, limit: 40);
    }

    [Fact]
    public void The_train_takes_the_free_bear_who_waves_at_the_whistle_and_keeps_it_until_it_has_gone()
    {
        WaitForTheBear();
        Repeat(TapTheAirOnceTheBearIsFree, until: () => Bear.Current?.Name == "Train", pause: 0.3);
        Wait(4);
        TapWhenInReach("Train");
        // The train shows three animations at once, read under the default index, 100 and 200; the
        // last one is the bear's wave.
        Assert.Equal(("train-bear", "train", "wave"), (AnimationOf("Train"), AnimationOf("Train", 100), AnimationOf("Train", 200)));
        TapWhenInReach("Swing");
        Assert.Equal("swing-none", AnimationOf("Swing"));
        WaitUntil(() => !Bear.Exist);
        Assert.Empty(FindAll("Train"));
    }

    [Fact]
    public void A_later_hot_air_balloon_takes_the_free_bear_who_cheers_at_a_tap()
    {
        WaitForTheBear();
        Repeat(TapTheAirOnceTheBearIsFree, until: () => Bear.Current?.Name == "HotAirBalloon", pause: 0.3);
        // Taken from Bear.Current, so the balloon that is tapped is the one that carries the bear.
        var balloon = Bear.Current!.Require<HotairBalloonController>();
        Sounds.Clear();
        Tap(balloon);
        Assert.Equal("up-bear", balloon.skeletonAnimation.AnimationName());
        Assert.Contains("bear-joy", Sounds);
    }

    /// <summary>
    /// Another newcomer may have taken the bear first. Waiting until it is free gives the next one
    /// called in a chance to get it.
    /// </summary>
    private void TapTheAirOnceTheBearIsFree()
    {
        WaitUntil(() => !Bear.Exist, limit: 40);
        TapWhenInReach("Air");
    }

    private void JumpOffTheSwing()
    {
        WaitForTheBear();
        // One tap need not make the bear jump, so the swing is tapped on until it shows "gone".
        Repeat(() => TapWhenInReach("Swing"), until: () => AnimationOf("Swing") == "gone", pause: 2);
    }
}
