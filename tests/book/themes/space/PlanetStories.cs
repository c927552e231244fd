/*
 * Exercises the planets of the space page, along with the dwarves, the nebula and the shooting
 * star. Many stories tap several times with no pause between, to see that what is already playing
 * is not started twice. Others let time pass to see that things come to rest, drift on, or stay
 * put once the page has been left.
 */
using Vanelda.Space;

namespace Vanelda.Tests;

public sealed class PlanetStories() : ThemeTest("space")
{
    [Theory]
    [InlineData("MarinePlanet", 6)]
    [InlineData("IcePlanet", 4)]
    public void Quick_taps_start_every_part_of_a_planet_once_and_all_come_to_rest(string name, int parts)
    {
        var planet = Find<MultiPartPlanet>(name);
        // One tap more than there are parts: the seventh on MarinePlanet finds all six busy and
        // may add nothing.
        TapTimes(planet, parts + 1);
        // Sorted, because the parts may start in any order; one started twice or left out would
        // still show.
        Assert.Equal(planet.animations.Order(), planet.currentAnimations.Order());
        WaitUntil(() => planet.currentAnimations.Count == 0, limit: 5);
    }

    [Fact]
    public void The_plesiosaur_stays_out_of_the_water_until_it_is_picked_again()
    {
        var planet = Find<MarinePlanetController>();
        foreach (var (rest, isOut) in new[] { ("plesiosauria_rest", true), ("plesiosauria_swim", false) })
        {
            // Six taps start all six parts, so the plesiosaur is sure to be picked in each round:
            // out in the first, back in the water in the second.
            TapTimes(planet, 6);
            Wait(10);
            Assert.Equal(rest, AnimationOf("MarinePlanet", 200));
            // One of the two colliders is on at a time: the circle while the animal is out, the
            // box while it swims.
            Assert.Equal((isOut, !isOut), (planet.circleCollider2D.Enabled, planet.boxCollider2D.Enabled));
        }
    }

    [Fact]
    public void The_dwarves_all_jump_while_their_planet_bounces_and_drifts_on()
    {
        Wait(8);
        var dwarves = Find<DwarvesController>();
        var planet = dwarves.planetController.Transform;
        var (from, size) = (planet.Position, planet.LocalScale.X);
        TapTimes(dwarves, 2);
        Assert.All(dwarves.dwarfSkeletons, dwarf => Assert.Equal("jump", dwarf.AnimationName()));
        Assert.True(planet.LocalScale.X > size);

        Wait(1.5);
        Assert.All(dwarves.dwarfSkeletons, dwarf => Assert.Equal("wait", dwarf.AnimationName()));
        Assert.Equal(size, planet.LocalScale.X, 0.0001);
        // The size has to return after the bounce, but the position may not, as the planet goes on
        // drifting meanwhile.
        Assert.True(planet.Position.Y > from.Y);
    }

    [Fact]
    public void A_planet_that_is_still_waiting_for_its_first_pass_never_sets_off_once_the_page_is_left()
    {
        // The two delays lie on either side of the 2 seconds below: the early planet proves that
        // such a planet moves, while the late one is still waiting.
        var (early, late) = (Waiting(seconds: 1), Waiting(seconds: 10));
        Wait(2);
        Assert.NotEqual(Vector3.Zero, early.LocalPosition);

        // A pass would begin by putting it back.
        late.LocalPosition = Vector3.One;
        Leave();
        // Together with the 2 seconds before, this goes past the late planet's delay of 10.
        Wait(10);
        Assert.Equal(Vector3.One, late.LocalPosition);

        Transform Waiting(float seconds) => new SceneObject("Planet",
            new PlanetMovingController { movingFirstDelay = seconds, movingDuration = 4, targetPosition = Vector3.UnitX })
            .Instantiate(Vector3.Zero).Transform;
    }

    [Fact]
    public void A_turn_of_the_nebula_does_not_end_its_change_of_colour()
    {
        var nebula = Find<NebulaController>();
        var turn = nebula.skeletonAnimation.Current()!;
        // With less than 0.5 seconds of the turn left, it ends during the 1 second after the first
        // tap. The second tap then shows whether the nebula still counts as busy.
        WaitUntil(() => turn.Animation.Duration - turn.Time < 0.5);
        Tap(nebula);
        Wait(1);
        Tap(nebula);
        Assert.Single(Sounds, "shimmer");
        WaitUntil(() => !nebula.wait, limit: 2);
    }

    [Fact]
    public void A_tap_on_the_sky_brings_a_shooting_star_for_one_flight()
    {
        TapWorld(-2, 9);
        Assert.Single(FindAll("ShootingStar"));
        Wait(3.2);
        Assert.Empty(FindAll("ShootingStar"));
    }

    private void TapTimes(Component target, int times) => Enumerable.Range(0, times).ToList().ForEach(_ => Tap(target));
}
