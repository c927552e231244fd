/*
 * Follows the hatch and its rocket through launch, return and closing, and the cases in which the
 * hatch refuses. The two states are watched apart, the hatch by its own state and the rocket by
 * its position, since either can change while the other is under way. Waits for CanTap come first
 * where an alien may be standing in front.
 */
using Vanelda.Space;
using static Vanelda.Space.RocketHatchController.RocketHatchState;

namespace Vanelda.Tests;

public sealed class RocketStories() : ThemeTest("space")
{
    private RocketHatchController Hatch => Find<RocketHatchController>();

    private RocketController Rocket => Find<RocketController>();

    /// <summary>
    /// Compared exactly, so the rocket counts as home only when it is back at its very starting
    /// position.
    /// </summary>
    private bool RocketIsHome => Rocket.Transform.LocalPosition == Rocket.rocketDefaultPosition;

    [Fact]
    public void The_hatch_launches_a_new_crew_and_closes_only_when_the_rocket_is_back()
    {
        Tap(Hatch);
        WaitUntil(() => !RocketIsHome);
        Assert.NotEqual("A", Rocket.skeletonAnimation.Skin);
        // With the rocket away the tap must be refused, or it would have no open hatch to return
        // to.
        Tap(Hatch);
        Assert.Equal("not_close", AnimationOf("Hatch"));

        WaitUntil(() => Hatch.rocketHatchState == OPEN_STILL);
        Assert.True(RocketIsHome);
        // For a minute the boy must keep at least 2 away from the open hatch.
        Assert.False(Happens(() => DistanceFromHatch("Boy") < 2, within: 60));
        WaitUntil(() => CanTap("Hatch"));
        Tap(Hatch);
        WaitUntil(() => AnimationOf("Hatch") == "still");
        Assert.False(CanTap("Rocket"));
    }

    [Fact]
    public void The_hatch_stays_shut_under_an_aliens_feet()
    {
        // The boy has to be near the hatch and yet leave it free to tap, which may take a while.
        WaitUntil(() => DistanceFromHatch("Boy") < 2.5 && CanTap("Hatch"), limit: 90);
        Tap(Hatch);
        Assert.Equal("not_open", AnimationOf("Hatch"));
        Wait(2);
        Assert.Equal((CLOSE_STILL, true), (Hatch.rocketHatchState, RocketIsHome));
    }

    [Fact]
    public void A_rocket_pushed_out_after_its_return_does_not_make_the_shut_hatch_count_as_open()
    {
        Tap(Hatch);
        WaitUntil(() => Hatch.rocketHatchState == OPEN_STILL && CanTap("Rocket") && CanTap("Hatch"));
        Tap(Rocket);
        // The hatch is told to shut right after the rocket was pushed out, so the rocket's return
        // comes after the closing and may not set the state back to open.
        Tap(Hatch);
        WaitUntil(() => !RocketIsHome);
        WaitUntil(() => RocketIsHome);
        Assert.Equal(CLOSE_STILL, Hatch.rocketHatchState);
    }

    [Fact]
    public void Nothing_grows_just_before_the_hatch_but_a_flower_does_further_along_the_plain()
    {
        TapWorld(6.2f, -9.3f);
        Wait(1);
        Assert.Empty(FindAll("Sprout"));
        // The same height as before but 2.8 further right, so only the distance along the plain
        // differs.
        TapWorld(9, -9.3f);
        Wait(1);
        Assert.Single(FindAll("Sprout"));
    }

    private float DistanceFromHatch(string alien) => Math.Abs(Find(alien).Transform.Position.X - Hatch.Transform.Position.X);
}
