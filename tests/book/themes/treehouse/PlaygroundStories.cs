/*
 * Taps the treehouse's playground figures and nooks and checks that each answers with the right
 * animation, in the right order. TapWhenFree waits for a figure to finish before the next tap,
 * while a plain Tap is used where interrupting is the point. Where the answer is left to chance, a
 * story taps repeatedly and checks the outcome or the set of answers. The last part of the
 * hedgehog story opens a second, narrower page of its own.
 */
using Vanelda.Headless;
using Vanelda.Treehouse;

namespace Vanelda.Tests;

public sealed class PlaygroundStories : TreehouseTest
{
    [Fact]
    public void The_fox_fetches_its_rider_and_they_jump_and_turn_together()
    {
        var (fox, rider) = (Find<FoxController>(), Find<KobitoFoxController>());
        var resting = rider.skeletonAnimation.AnimationName();
        Tap(fox);
        WaitUntil(() => rider.walk);
        Wait(1);
        // A second after setting off the rider must still show the animation it had at rest, so
        // walking is told by the flag and not by the animation.
        Assert.Equal(resting, rider.skeletonAnimation.AnimationName());

        // The rider has mounted once the fox is its parent, and from then on a tap on the fox must
        // move both.
        WaitUntil(() => rider.SceneObject.Parent == fox.SceneObject);
        TapWhenFree(fox);
        Assert.Equal(("jump", "jump-fox"), (AnimationOf("Fox"), rider.skeletonAnimation.AnimationName()));

        // Forty seconds of riding without passing 13 on either side show that the fox turns round
        // before the edge.
        Assert.False(Happens(() => Math.Abs(fox.Transform.Position.X) > 13, within: 40));
        Assert.Equal(fox.Transform.Position.X, rider.PositionX, 0.01);
    }

    [Fact]
    public void However_the_table_is_drummed_on_the_drinkers_clink_and_leave_as_a_pair()
    {
        var drinkers = FindAll<KobitoJuiceController>();
        var leaving = KobitoJuiceController.KobitoState.walkLeft;
        // At most 150 taps, 0.1 seconds apart, so about fifteen seconds of drumming. It stops once
        // both drinkers are leaving, since leaving singly would break the pair.
        for (var taps = 0; taps < 150 && !drinkers.All(drinker => drinker.kobitoState == leaving); taps++)
        {
            Tap("Table");
            Wait(0.1);
        }

        Assert.Contains("clink", Sounds);
        Wait(1);
        Tap("JuiceGirl");
        Assert.Equal("jump-left", AnimationOf("JuiceGirl"));
        WaitUntil(() => drinkers.All(drinker => drinker.CanWalk), limit: 8);
        TapWhenFree(Find<TableController>());
        Assert.All(drinkers, drinker => Assert.True(drinker.walk));
    }

    [Fact]
    public void The_swinger_pumps_lands_and_runs_off_the_page()
    {
        var swing = Find<SwingController>();
        // One entry per tap. A swingCount of 3 would give six: still-none, ride, three pumps,
        // landing.
        string?[] expected = ["still-none", "ride", .. Enumerable.Repeat("pump", swing.swingCount), "landing"];
        foreach (var animation in expected)
        {
            TapWhenFree(swing);
            Assert.Equal(animation, AnimationOf("Swing"));
        }

        // She stays in reach for a while, and a tap sends her dashing off.
        WaitUntil(() => CanTap("Runner"), limit: 2);
        Wait(3);
        Tap("Runner");
        Assert.Equal("tap", AnimationOf("Runner"));
        WaitUntil(() => FindAll("Runner").Count == 0, limit: 12);
    }

    /// <summary>
    /// The tricks stand in alphabetical order because they are compared with a sorted set joined by
    /// spaces. Twenty taps are made to meet each of them; repeats vanish in the set, and an
    /// unlisted trick fails the story.
    /// </summary>
    [Theory]
    [InlineData("Hammock", "bubble surprised yawn")]
    [InlineData("Privy", "ashamed refresh surprised")]
    [InlineData("Window", "appear silhouette")]
    [InlineData("Clock", "tap")]
    public void A_nook_opens_first_and_then_shows_all_its_tricks(string name, string tricks)
    {
        var nook = Find<Openable>(name);
        Tap(nook);
        Assert.Equal("still", AnimationOf(name));

        var seen = new SortedSet<string?>();
        for (var taps = 0; taps < 20; taps++)
        {
            TapWhenFree(nook);
            seen.Add(AnimationOf(name));
        }

        Assert.Equal(tricks, string.Join(' ', seen));
    }

    [Fact]
    public void A_fallen_acorn_rolls_along_the_meadow_at_a_tap()
    {
        while (FindAll("FallingAcorn").Count == 0)
        {
            TapWorld(-5, 7);
        }

        // Leaves time to fall and come to rest, so that the later movement can only come from the
        // tap.
        Wait(12);
        var acorn = Find("FallingAcorn").Transform;
        var rest = acorn.Position;
        Tap("FallingAcorn");
        Wait(1);

        Assert.InRange(rest.Y, -9.5, -8.5);
        Assert.True(Math.Abs(acorn.Position.X - rest.X) > 1);
    }

    [Fact]
    public void Hedgehogs_and_moles_come_up_where_the_path_is_tapped_and_one_of_each_lives_in_the_tall_grass()
    {
        Assert.False(CanTap("Hedgehog") || CanTap("Mole"));
        for (var taps = 0; taps < 60 && !(CanTap("Hedgehog") && CanTap("Mole")); taps++)
        {
            // Spreads the taps over the path from -16 to just under 16. Tap 5 gives 36.5 % 32 =
            // 4.5, so it lands at -11.5.
            TapWorld(-16 + taps * 7.3 % 32, -9.8);
            Wait(0.3);
        }

        foreach (var (name, answer) in new[] { ("Hedgehog", "curl"), ("Mole", "pop") })
        {
            // Several animals may share the name, so one that can be tapped at this moment is
            // picked.
            var comer = Tappables().Select(tappable => tappable.Target).First(target => target.Name == name);
            WaitUntil(() => !comer.Require<TapController>().wait);
            Tap(comer);
            Assert.Equal(answer, comer.Require<Skeleton>().AnimationName());
        }

        // On this narrower screen nobody has tapped the path, so the one hedgehog and one mole
        // found are those that live in the grass.
        using var tall = new Driver(TestBook.Into("treehouse") with { Screen = new(1440, 1080) });
        var residents = tall.Tappables().Select(tappable => tappable.Target.Name).ToList();
        Assert.Single(residents, "Hedgehog");
        Assert.Single(residents, "Mole");
    }

    [Fact]
    public void The_worker_bounces_on_after_a_tap_in_mid_bounce()
    {
        WaitUntil(() => AnimationOf("Worker") == "bounce");
        Tap("Worker");
        // Lets the reaction to the tap pass, so that the bounce awaited next is a new one.
        Wait(1.5);

        WaitUntil(() => AnimationOf("Worker") == "bounce", limit: 12);
    }

    /// <summary>
    /// Each word is the animation expected after one more tap, so a repeated word means that the
    /// stage answers twice in a row or comes round again.
    /// </summary>
    [Theory]
    [InlineData("Vine", "around tap tap")]
    [InlineData("VineSwing", "down kobito tap tap")]
    [InlineData("Liana", "kobito tap kobito tap")]
    public void A_vine_goes_through_its_stages(string name, string stages)
    {
        foreach (var stage in stages.Split(' '))
        {
            TapWhenFree(Find<StillBase>(name));
            Assert.Equal(stage, AnimationOf(name));
        }
    }
}
