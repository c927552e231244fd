/*
 * Tells the stories of the rooms in the blue tower, which must be raised by a tap before its
 * people can go out. Each further tap on a room moves its state on, and the stories wait for that
 * state before tapping again. The girl and the marine are followed through a whole outing until
 * they are back in their rooms, the robot until a tap calls it home.
 */
using Vanelda.Space;
using static Vanelda.Space.BlueTower1GirlController;
using static Vanelda.Space.BlueTower2MarineController;

namespace Vanelda.Tests;

public sealed class BlueTowerStories() : ThemeTest("space")
{
    [Fact]
    public void The_girls_room_raises_the_tower_and_then_she_flies_off_in_new_colours_each_time()
    {
        var room = Find<BlueTower1GirlController>();
        Tap(room);
        Wait(1.5);
        // The first tap on the room only raises the tower; the girl has not left yet.
        Assert.Equal((true, GirlState.IN_ROOM), (room.blueTowerController.Standing, room.girlState));

        // Each outing begins and ends with the girl in her room, so two can follow one another.
        Assert.NotEqual(Outing(), Outing());

        string Outing()
        {
            foreach (var next in new[] { GirlState.WAIT, GirlState.WAIT_IN_UFO, GirlState.IN_ROOM })
            {
                Tap(room);
                WaitUntil(() => room.girlState == next);
            }

            Assert.Equal(SkeletonOf("Girl").Skin, SkeletonOf("GirlSaucer").Skin);
            return SkeletonOf("Girl").Skin;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_marine_saucer_dives_into_its_planet_only_when_that_is_up_and_always_comes_home(bool planetIsUp)
    {
        RaiseTower();
        var room = Find<BlueTower2MarineController>();
        var (saucer, planet) = (room.ufoTransform, room.marinePlanetTransform);
        // Local values, so the saucer is compared with its place in the tower.
        var home = (saucer.LocalPosition, saucer.LocalScale);
        Tap(room);
        WaitUntil(() => room.marineState == MarineState.WAIT);
        Tap(room);
        // The comparison with planetIsUp binds tighter than the "and", so the saucer waits for a
        // planet above 0 in one case and for one at or below 0 in the other.
        WaitUntil(() => room.marineState == MarineState.WAIT_ON_UFO && planet.Position.Y > 0 == planetIsUp);
        Tap(room);

        var x = saucer.Position.X;
        WaitUntil(() =>
        {
            var (way, animation) = (saucer.Position.X - x, AnimationOf("MarineSaucer"));
            x += way;
            // Movement since the last check must suit the animation: flying right it may not go
            // back by more than 0.01, flying left not forward by more than that. Other animations
            // are not judged.
            Assert.False(animation == "fly_right" ? way < -0.01 : way > 0.01 && animation == "fly_left", "It flies tail first.");
            return animation == "return";
        });
        Assert.Equal(planetIsUp, saucer.Position.Z > planet.Position.Z);
        // Having dived, the saucer is shrunk to nothing within 1 of the planet. With the planet
        // down, these two may not both be true.
        Assert.Equal(planetIsUp, saucer.LocalScale.X == 0 && Vector2.Distance(saucer.Position.XY(), planet.Position.XY()) < 1);
        WaitUntil(() => room.marineState == MarineState.IN_ROOM);
        Assert.Equal(home, (saucer.LocalPosition, saucer.LocalScale));
    }

    [Fact]
    public void The_robot_walks_until_a_tap_bounces_the_tower_and_calls_it_home()
    {
        RaiseTower();
        var (room, tower) = (Find<BlueTower1RobotController>(), Find<BlueTowerController>());
        var height = tower.Transform.Position.Y;
        Tap(room);
        Wait(10);
        Tap(room);
        // The tap bounces the tower at once, while the robot is still walking and needs up to 6
        // seconds to get home.
        Assert.Equal((BlueTowerController.TowerState.BOUNCING, "robot_walk"), (tower.towerState, AnimationOf("RobotRoom", 10)));
        WaitUntil(() => room.robotState == BlueTower1RobotController.RobotState.IN_ROOM, limit: 6);
        Assert.Equal(height, tower.Transform.Position.Y, 0.001);
    }

    private void RaiseTower()
    {
        Tap("BlueTower");
        Wait(1.5);
    }
}
