/*
 * Watches single animals of the burrow as they carry food, perform, sleep, roll and change level,
 * both on their own and when tapped. A story usually waits with Patience until an animal is where
 * it can be tapped, through TapInPassing or InReach, and then reads its animation, speed and
 * position at set moments. Some stories take away a sound or empty a list first; they announce the
 * error with ExpectError and check that the animal or the field carries on.
 */
using Vanelda.Underground;

namespace Vanelda.Tests;

public sealed class BurrowStories : UndergroundTest
{
    [Fact]
    public void An_ant_takes_a_fallen_apple_to_the_dining_room_where_those_nearby_rejoice()
    {
        var fruit = ShakeDown("Fruit");
        // The fruit is gone once an ant has picked it up, so the ant found playing pick is the one
        // to follow.
        WaitUntil(() => !fruit.IsAlive(), Patience);
        var ant = FindAll<AntsController>().First(ant => Playing(ant) == "pick");

        // Four diners wait at the table, and another out of earshot.
        foreach (var (name, x) in new[] { ("Mole1", 0.8f), ("Badger1", 0.8f), ("Rabbit1", 0.8f), ("Mouse1", 0.8f), ("Mole2", 12) })
        {
            // Each diner is pinned: its controller is off, its body static and its speed zero, so
            // it can neither wander away nor start a meal of its own before the ant arrives.
            var diner = Find<WalkController>(name);
            (diner.Enabled, diner.rigidbody2D.Kind, diner.Transform.Position) = (false, BodyKind.Static, new(x, -6.1f, 670));
            (diner.possibleToEat, diner.rigidbody2D.Velocity) = (false, Vector2.Zero);
        }

        WaitUntil(() => Playing(ant) == "carry");
        WaitUntil(() => Playing(ant) == "put", limit: 60);

        Assert.Equal(("dance", "sing", "waggle"), (AnimationOf("Mole1"), AnimationOf("Badger1"), AnimationOf("Rabbit1")));
        // Mouse1 stands as near as the dancers and still does not join in, while Mole2 at 12 is
        // too far away to notice.
        Assert.Equal(("walk", "walk"), (AnimationOf("Mouse1"), AnimationOf("Mole2")));
        // With the food put down the ant has to find its way back to the first layer, where it
        // walks as an ordinary ant with isBack cleared.
        WaitUntil(() => ant.SceneObject.Layer == LayerName.Layer1Character, limit: 60);
        Assert.Equal(("walk", false), (Playing(ant), ant.isBack));
    }

    [Theory]
    [InlineData(LayerName.Layer1Character, 1)]
    [InlineData(LayerName.Layer3Character, -1)]
    public void A_tapped_ant_runs_and_then_dawdles_and_turns_round_only_on_the_bottom_level(int layer, int turn)
    {
        var ant = Find<AntsController>();
        WaitUntil(() => ant.SceneObject.Layer == layer && Math.Abs(ant.Transform.Position.X - 5) < 1 && InReach(ant), 2 * Patience);
        // Read before the tap, as the sign is what may change: a turn of 1 expects the same
        // heading and -1 the opposite one.
        var heading = ant.forceRatio;

        Tap(ant);

        Assert.Equal(("run", heading * turn, 2.6f), (Playing(ant), ant.forceRatio, ant.velocityLimit));
        WaitUntil(() => Playing(ant) == "walk");
        // The dawdle is slower than the run by far, 0.6 against 2.6.
        Assert.Equal(0.6f, ant.velocityLimit);
    }

    [Theory]
    [InlineData("Badger1", null, "sing", "badger-sing", "walk")]
    [InlineData("Mole1", null, "dance", "mole-dance", "walk")]
    [InlineData("Snake", null, "tongue", "snake-tongue", "crowl")]
    [InlineData("Rabbit1", LayerName.Layer1Character, "look", "rabbit-waggle", "walk")]
    [InlineData("Rabbit2", LayerName.Layer2Character, "waggle", "rabbit-waggle", "walk")]
    public void A_tapped_animal_stands_to_perform_and_walks_on(string name, int? layer, string act, string sound, string gait)
    {
        var animal = Find<BurrowAnimal>(name);
        // Without this the animal could be drawn to a meal or a nap, and the story would read that
        // animation instead of its act.
        animal.walkController.possibleToEat = animal.walkController.possibleToSleep = false;
        Wait(2.1);
        TapInPassing(animal, layer);
        var place = animal.Transform.Position;

        Wait(1);
        Assert.Equal(act, Playing(animal));
        Assert.Contains(sound, Sounds);
        // One second into the act it must not have moved by more than about 0.05; by 3.5 it must
        // be over 0.5 away.
        Assert.Equal(place.X, animal.Transform.Position.X, 0.05);
        Wait(2.5);
        Assert.Equal(gait, Playing(animal));
        Assert.True(Vector3.Distance(place, animal.Transform.Position) > 0.5);
    }

    [Fact]
    public void A_lizard_changes_colour_even_with_its_sounds_missing()
    {
        var lizard = Find<LizardController>();
        // With the clip gone, the change of colour has to finish without it.
        Find<PlayManager>().audioClips.Remove("lizard-before");
        ExpectError("lizard-before");

        TapInPassing(lizard);
        Wait(2.2);

        // Only B-1 and C-1 pass, so a lizard left in a skin of any other letter or number fails.
        Assert.Matches("^[BC]-1$", SkeletonOf("Lizard").Skin);
        Assert.Equal(("walk", false), (Playing(lizard), lizard.walkController.isStop));
    }

    [Theory]
    [InlineData("Badger1", null, "badger-sing", "sing")]
    [InlineData("Mole1", null, "mole-dance", "dance")]
    [InlineData("Snake", null, "snake-tongue", "tongue")]
    [InlineData("Rabbit1", LayerName.Layer1Character, "rabbit-waggle", "look")]
    public void A_performer_performs_and_walks_on_even_with_its_sound_missing(string name, int? layer, string sound, string act)
    {
        var animal = Find<BurrowAnimal>(name);
        animal.walkController.possibleToEat = animal.walkController.possibleToSleep = false;
        Find<PlayManager>().audioClips.Remove(sound);
        ExpectError(sound);

        TapInPassing(animal, layer);

        Assert.True(Happens(() => Playing(animal) == act, within: 0.5));
        // Leaving the act is not enough; isStop must be clear too, or the animal would stand there
        // for good.
        Assert.True(Happens(() => Playing(animal) != act && !animal.walkController.isStop, within: 4));
    }

    [Fact]
    public void A_mouse_runs_out_of_its_sleep_and_slows_to_a_walk()
    {
        var mouse = Find<MouseController>();
        WaitUntil(() => Playing(mouse) == "sleep" && InReach(mouse), 3 * Patience);

        Tap(mouse);
        Wait(0.5);
        // The direction of flight is left open, so only the size of the speed counts.
        Assert.True(Math.Abs(mouse.Require<Body>().Velocity.X) > 2);
        Wait(1.7);

        Assert.Equal(("walk", 1), (Playing(mouse), mouse.walkController.velocityLimit));
    }

    [Fact]
    public void A_walker_that_leaves_play_takes_its_coming_nap_with_it()
    {
        // Only the x of the bedroom is kept; height and depth are set to put the sleepers on its
        // floor.
        var bedroom = Find("BedRoom").Transform.Position with { Y = -3.2f, Z = 670 };
        var residents = FindAll<WalkController>().ToList();
        // The copies must be made before the residents are destroyed, because Mouse1 is one of
        // them. The residents were listed earlier, so the copies are spared.
        var sleepers = Enumerable.Range(0, 12).Select(_ => Find("Mouse1").Instantiate(bedroom)).ToList();
        residents.ForEach(resident => resident.SceneObject.Destroy());
        Sounds.Clear();
        WaitUntil(() => Sounds.Contains("snore"), limit: 2);

        sleepers.ForEach(sleeper => sleeper.Destroy());
        // One step passes before the sounds are cleared, so a snore from the moment of leaving is
        // not held against the empty room.
        Step();
        Sounds.Clear();
        Wait(2);

        Assert.DoesNotContain("snore", Sounds);
    }

    [Fact]
    public void A_sowbug_rolls_down_the_ramp_as_a_ball_and_unrolls_to_walk_on()
    {
        var sowbug = Find<SowbugController>();
        WaitUntil(() => sowbug.Transform.Position is { X: > -2.8f and < -2.2f, Y: < 0 } && InReach(sowbug), Patience);

        Tap(sowbug);
        // The second tap at the same moment must not undo the first, since a later tap on the ball
        // is what unrolls it.
        Tap(sowbug);
        Wait(1);
        var curledAt = sowbug.Transform.Position;
        Wait(1);
        Assert.Equal(("ball", false), (Playing(sowbug), sowbug.boxCollider2D.Enabled));
        // A ball that is curled but lying still would fail here; it has to have rolled on during
        // the last second.
        Assert.True(Vector3.Distance(curledAt, sowbug.Transform.Position) > 0.5);

        TapWhenInReach(sowbug);
        Wait(2);
        Assert.Equal(("walk", false), (Playing(sowbug), sowbug.isStop));
        // A cosine above 0.8 allows a tilt of about 37 degrees either way.
        Assert.True(Math.Cos(float.DegreesToRadians(sowbug.Transform.EulerAngles.Z)) > 0.8);
    }

    [Fact]
    public void An_empty_list_of_paths_is_logged_and_leaves_the_walker_on_its_level()
    {
        var rabbit = Find<WalkController>("Rabbit1");
        // With no path to choose from, the rabbit must log the error when it comes to the edge and
        // stay on its layer.
        rabbit.pathMovableWithPathA = [];
        ExpectError("リストが空です！");

        WaitUntil(() => Math.Abs(rabbit.Transform.Position.X) > 17);

        Assert.Equal(LayerName.Layer1Character, rabbit.SceneObject.Layer);
        Assert.Contains(Logged, entry => $"{entry}".Contains("リストが空です！"));
    }

    [Fact]
    public void An_empty_bed_of_vegetables_is_logged_and_the_field_keeps_counting()
    {
        // The count is set one short of the delay, so the field reaches for a vegetable almost at
        // once and finds none.
        var field = Find<FieldController>();
        (field.fieldAnimations, field.count) = ([], field.defaultDelayFrame - 1);
        ExpectError("リストが空です！");

        Wait(0.2);

        Assert.Contains(Logged, entry => $"{entry}".Contains("リストが空です！"));
        // A low count shows that it began again and went on: 0.2 at 30 counts a second is about 6.
        Assert.InRange(field.count, 1, 10);
    }
}
