/*
 * Follows the people of the houses over long stretches of play, to see that they reach the streets
 * and ladders, stay inside the tree and answer taps in a doorway, on a run or with a class behind
 * them. Stories that need the full set of ladders call GrowVillage first, since only two flights
 * exist before it. Houses are then tapped to bring people out, and the checks sample positions,
 * animations and flags as game time passes.
 */
using Vanelda.Headless;
using Vanelda.Treehouse;

namespace Vanelda.Tests;

public sealed class TreeVillageStories : TreehouseTest
{
    [Fact]
    public void The_stem_grows_the_village_and_its_people_find_every_street()
    {
        Assert.Equal(["Flight1", "Flight2"], FindAll<StepsController>().Select(passage => passage.Name).Order());
        GrowVillage();
        Assert.Equal(7, FindAll<StepsController>().Count);

        Array.ForEach(["Gourd", "Workshop", "AcornHouse", "Bakery"], Tap);
        Wait(2);
        // The clerk shares his type with the neighbours and is told from them by name. ToList
        // fixes the cast here, so the same walkers are followed to the end.
        var walkers = FindAll<Resident>().Where(walker => walker is not KobitoBussinessController || walker.Name == "Clerk").ToList();
        var (heights, ladders) = (new HashSet<int>(), new HashSet<string?>());
        for (var second = 0; second < 600; second++)
        {
            Wait(1);
            Assert.All(walkers, walker => Assert.InRange(walker.Transform.Position.X, -17.5, 17.8));
            Assert.All(walkers, walker => Assert.InRange(walker.Transform.Position.Y, -9.1, 5.2));
            // Heights count only while a walker is walking, and are rounded to whole numbers, so a
            // street at 1.2 is noted as 1.
            heights.UnionWith(walkers.Where(walker => walker.walk).Select(walker => (int)MathF.Round(walker.Transform.Position.Y)));
            ladders.UnionWith(walkers.Select(walker => walker.currentStepName));
        }

        Assert.Equal(4, walkers.Count);
        // The expected heights must be among those seen; others noted on the way do no harm.
        Assert.Superset(new HashSet<int> { -9, -4, 0, 1, 5 }, heights);
        Assert.Superset(new HashSet<string?> { "Ladder1", "Ladder2", "Ladder3" }, ladders);

        Tap("Gourd");
        Assert.Equal("door-little", AnimationOf("Gourd", 1));
    }

    [Fact]
    public void Wild_play_knocks_nobody_out_of_the_tree()
    {
        GrowVillage();
        // The fixed seed is there to make the wild play repeatable, so that a failure can be met
        // again.
        var toddler = new Toddler(this, seed: 4);
        for (var round = 0; round < 40; round++)
        {
            toddler.Play(8);
            // A tappable thing without a performer gives null, which fails the pattern and is
            // passed over.
            var people = Tappables().Where(found => found.Target.Get<Performer>() is KobitoTreeBase or EntranceController);
            foreach (var (_, place) in people)
            {
                Tap(place);
            }

            // The walkers are looked up again in each round, so those let out by the latest taps
            // are checked too.
            Assert.All(FindAll<KobitoTreeBase>(), walker => Assert.InRange(walker.Transform.Position.Y, -9.1, 8.2));
        }
    }

    [Fact]
    public void A_running_nurse_still_turns_at_the_end_of_her_branch()
    {
        GrowVillage();
        Tap("Gourd");
        Wait(1.6);
        var nurse = Find<KobitoNurseController>();
        TapWhenFree(nurse);
        Wait(2);

        // The sign shows that she has turned to the right and the size that she is still running;
        // a walk back at 1.3 or less would fail.
        Assert.True(nurse.rigidbody2D.Velocity.X > 1.3);
    }

    [Fact]
    public void A_baker_tapped_in_the_doorway_walks_off_and_the_roof_smokes_until_its_last_puff()
    {
        Tap("Bakery");
        WaitUntil(() => FindAll<KobitoBakeryController>().Count == 1);
        var baker = Find<KobitoBakeryController>();
        Wait(0.2);
        // A plain Tap does not wait for her to be free, so it reaches her while she is still in
        // the doorway. She must walk off within 2 all the same.
        Tap(baker);
        WaitUntil(() => baker.walk, limit: 2);

        var bakery = Find<HouseBakeryController>();
        WaitUntil(() => !bakery.wait);
        Tap("Roof");
        // The second tap must add nothing: exactly one big and one little puff are expected below.
        Tap("Roof");
        // Either kind may come up, so the expected names follow the state: Fish gives FishSmoke
        // and LittleFishSmoke.
        var kind = bakery.smokeState == HouseBakeryController.SmokeState.Fish ? "Fish" : "Ghost";
        Assert.Equal([$"{kind}Smoke", $"Little{kind}Smoke"], FindAll<SmokeController>().Select(puff => puff.Name));
        Wait(1.5);
        // Halfway through, the roof must still be smoking; only after 3 in all may it be still and
        // the state Normal again.
        Assert.Equal("init", AnimationOf("Roof"));
        Wait(1.5);
        Assert.Equal(("still", HouseBakeryController.SmokeState.Normal), (AnimationOf("Roof"), bakery.smokeState));
    }

    [Fact]
    public void A_class_jumps_together_and_shrinks_away_together_when_the_tree_is_full()
    {
        var entrance = Find<EntranceController>();
        // The templates are left alone here, so other people may come out before the teacher does
        // and help to fill the tree.
        while (FindAll<KobitoTeatureController>().Count == 0)
        {
            TapWhenFree(entrance);
        }

        var teacher = Find<KobitoTeatureController>();
        // Waits only until she can be reached, not until she is free, because the next tap has to
        // come too early and be ignored.
        WaitUntil(() => CanTap(teacher.Name));
        Tap(teacher);
        Assert.NotEqual("tap", teacher.skeletonAnimation.AnimationName());
        WaitUntil(() => !teacher.wait, limit: 6);
        Assert.False(entrance.wait);

        TapWhenFree(teacher);
        var pupils = teacher.kobitoChildControllers;
        // Looks in mid-jump, when the pupils must be playing the tap and standing still; they may
        // walk again only once their teacher does.
        Wait(0.7);
        Assert.InRange(pupils.Count, 2, 3);
        Assert.All(pupils, pupil => Assert.Equal(("tap", false), (pupil.skeletonAnimation.AnimationName(), pupil.walk)));
        WaitUntil(() => teacher.walk, limit: 2);
        Assert.All(pupils, pupil => Assert.True(pupil.walk));

        // Each new arrival brings the tree nearer to full, and the loop ends when the entrance has
        // dropped the teacher from its list.
        while (entrance.kobitoObjects.Contains(teacher.SceneObject))
        {
            TapWhenFree(entrance);
        }

        Wait(2);
        // The list settles at one above maxKobitoCount, so a limit of 5 would leave 6.
        Assert.Equal(entrance.maxKobitoCount + 1, entrance.kobitoObjects.Count);
        Assert.DoesNotContain(pupils.Append<Component>(teacher), walker => walker.IsAlive());
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_postman_carries_a_present_home_even_one_that_misses_him(bool misses)
    {
        var (house, bird) = (Find<HouseController>("Teapot"), Find<BirdController>());
        Tap(house);
        WaitUntil(() => bird.fly);
        var (postman, present) = (Find<KobitoBirdController>(), Find<PresentController>());
        // Put together before the tap, while the present is certain to be there to give its name
        // and skin.
        var carrying = $"walk_{present.Name.ToLowerInvariant()}{present.SkinName}";
        Wait(4);
        Tap(postman);
        // A present without a parent has been let go. Only then can it be pushed 5 aside to make
        // it miss.
        WaitUntil(() => present.SceneObject.Parent == null);
        present.Transform.AddPositionX(misses ? 5 : 0);
        WaitUntil(() => AnimationOf("Postman") == carrying, limit: 4);

        // He comes home while the mouse is answering the door.
        WaitUntil(() => postman.kobitoState == KobitoBirdController.KobitoState.Walk);
        TapWorld(house.Transform.Position.X - 1.8, house.Transform.Position.Y + 2);
        Assert.True(house.wait);
        // Both must be home before the house is tapped again, or the wait for a flying bird would
        // be met by the old flight.
        WaitUntil(() => !postman.SceneObject.IsActive && !bird.fly);
        TapWhenFree(house);
        WaitUntil(() => bird.fly && postman.walk, limit: 3);
        // The second outing starts empty-handed, which shows that the present was left at home.
        Assert.Equal("walk_none", AnimationOf("Postman"));
    }
}
