/*
 * Plays the tree house through taps and elapsed game time, and checks where its walkers land, how
 * far they stroll and what a tap does to them. Stories about neighbours compare the result of
 * Neighbours before and after a tap to find who came, while stories about the elder or the teacher
 * first call LetOut, which taps the entrance until that kind of walker exists. After that a story
 * either waits for a condition with a limit or watches a span in which it must not occur.
 */
using Vanelda.Treehouse;

namespace Vanelda.Tests;

public sealed class TreeFolkStories : TreehouseTest
{
    /// <summary>
    /// The first two cases tap the same x at different heights, 2.8 and 1.6, and both must end on
    /// the street at 1.2.
    /// </summary>
    [Theory]
    [InlineData(-4.75, 2.8, 1.2), InlineData(-4.75, 1.6, 1.2), InlineData(11, 3.3, 0.1), InlineData(12, 8, 4.7)]
    public void A_tap_over_an_empty_street_brings_a_neighbour_who_lands_on_it(double x, double y, double street)
    {
        var before = Neighbours();
        TapWorld(x, y);
        // Single fails both when nobody came and when one tap brought two.
        var newcomer = Assert.Single(Neighbours().Except(before)).Transform;

        // Landing has to come first and fast; the long watch after it then catches a newcomer who
        // slips off the street and drops below -9.1.
        WaitUntil(() => Math.Abs(newcomer.Position.Y - street) < 0.05, limit: 3);
        Assert.False(Happens(() => newcomer.Position.Y < -9.1, within: 60));
    }

    [Fact]
    public void Nobody_lands_in_the_tub_on_the_high_right_street()
    {
        var before = Neighbours();
        // At x 7 the tap falls left of 7.95, the point where the walkers of that street turn back,
        // so nobody may be set down there.
        TapWorld(7, 6);
        Assert.Empty(Neighbours().Except(before));
    }

    [Fact]
    public void Neighbours_stroll_between_the_houses_and_their_makings_and_keep_off_the_ways_down()
    {
        // The tub and the laundry basket up high, the acorn basket's ladder and the pumpkin in the middle, and on the left
        // the ladder and the stairs at either end of the stretch under the hammock.
        (double Left, double Right) highRight = (7.95, 14.2), middle = (9.4, 13.3), highLeft = (-7.6, -3.4);
        // Each walker gets a stretch by name before anything moves, and a name other than Painter
        // or Picker falls to the high left one.
        var walkers = Neighbours().ToDictionary(walker => walker.Transform, walker => walker.Name switch
        {
            "Painter" => highRight,
            "Picker" => middle,
            _ => highLeft,
        });
        GrowVillage();
        // Taken after the village has grown, so that only the tap can account for the difference.
        var before = Neighbours();
        TapWorld(-5, 2.8);
        walkers.Add(Assert.Single(Neighbours().Except(before)).Transform, highLeft);

        // A single step past either end of a walker's own stretch, at any moment of the watch,
        // fails the story.
        Assert.False(Happens(() => walkers.Any(pair => pair.Key.Position.X < pair.Value.Left || pair.Key.Position.X > pair.Value.Right),
            within: 90));
    }

    [Fact]
    public void The_neighbour_on_the_high_left_street_turns_short_of_the_teapot_and_the_postman()
    {
        var knitter = Neighbours().Single(walker => walker.Name == "Knitter").Transform;
        Tap(Find<HouseController>("Teapot"));
        Wait(2);
        var postman = Find<KobitoBirdController>().Transform;
        // One line at -8.5 parts the two: the knitter stays right of it and the postman left of
        // it, so they cannot meet.
        Assert.False(Happens(() => knitter.Position.X < -8.5 || postman.Position.X > -8.5, within: 60));
    }

    [Fact]
    public void However_often_the_streets_are_tapped_nobody_is_about_twice()
    {
        (double X, double Y)[] streets = [(-4.75, 2.8), (11, 3.3), (11, 8), (-4.75, 1.6)];
        // Three rounds over four streets make twelve taps, so later ones fall on streets that
        // earlier ones have already filled.
        foreach (var (x, y) in Enumerable.Repeat(streets, 3).SelectMany(round => round))
        {
            TapWorld(x, y);
            Wait(1.5);
            var skins = Neighbours().Select(neighbour => neighbour.skeletonAnimation.Skin).ToList();
            // Distinct keeps the first of each skin in order, so the lists match only when no skin
            // repeats: A, B, A would be compared with A, B.
            Assert.Equal(skins.Distinct(), skins);
        }
    }

    [Fact]
    public void The_elder_rests_at_one_tap_and_walks_on_at_the_next()
    {
        var elder = LetOut<KobitoOldController>();
        // The order matters, as the second tap acts on the rest that the first one began.
        foreach (var expected in new[] { ("breaking", false), ("walk", true) })
        {
            TapWhenFree(elder);
            WaitUntil(() => !elder.wait);
            Assert.Equal(expected, (elder.skeletonAnimation.AnimationName(), elder.walk));
        }
    }

    [Fact]
    public void The_sweeper_walks_sweeps_hurries_and_walks_again()
    {
        GrowVillage();
        Tap("Pumpkin");
        Wait(3);
        var sweeper = Find<KobitoBroomController>();
        Assert.False(sweeper.walk);
        TapWhenFree(sweeper);
        Assert.True(sweeper.walk);

        // The number of hurried taps follows broomCount: with 2 the acts are broom, speedup,
        // speedup, walk, and the walk flag is set for the last alone.
        foreach (var act in (string[])["broom", .. Enumerable.Repeat("speedup", sweeper.broomCount), "walk"])
        {
            TapWhenFree(sweeper);
            Assert.Equal((act, act == "walk"), (AnimationOf("Sweeper"), sweeper.walk));
        }
    }

    [Fact]
    public void A_tap_on_the_teacher_in_the_doorway_does_not_lock_it_even_if_her_class_is_out_first()
    {
        var entrance = Find<EntranceController>();
        var teacher = LetOut<KobitoTeatureController>();
        Wait(0.4);
        (teacher.standbyChildrenCount, teacher.wait) = (teacher.childrenCount, false);
        // Tap goes in at once, with the counts and the flag just set by hand; TapWhenFree could
        // let time pass and the teacher leave the doorway.
        Tap(teacher);

        WaitUntil(() => !entrance.WaitToGoOut, limit: 1);
    }

    [Fact]
    public void A_teacher_who_goes_early_leaves_no_pupils_behind()
    {
        var teacher = LetOut<KobitoTeatureController>();
        // Stops at the first pupil, so the teacher is destroyed while her class is still coming
        // out. The pupil already there must go, and no other may follow.
        WaitUntil(() => teacher.kobitoChildControllers.Count == 1);
        teacher.SceneObject.Destroy();
        Wait(3);

        Assert.Empty(FindAll<KobitoChildController>());
    }

    [Fact]
    public void The_page_can_be_left_while_a_class_is_jumping()
    {
        var teacher = LetOut<KobitoTeatureController>();
        TapWhenFree(teacher);
        // Proves that the pupils are in the middle of their jump when the page is told to finish.
        teacher.kobitoChildControllers.ForEach(pupil => Assert.True(pupil.wait));
        AppManager.Send(handler => handler.OnFinishTheme());
        WaitForCarousel();

        Assert.Empty(FindAll<KobitoChildController>());
    }

    /// <summary>
    /// Strips the entrance of templates that lack a T and taps it until one is out. One of the
    /// templates must carry a T, because nothing else ends the loop; if a T is already about, no
    /// tap is made.
    /// </summary>
    private T LetOut<T>() where T : HoleWalker
    {
        var entrance = Find<EntranceController>();
        entrance.kobitoTemplates.RemoveAll(template => template.Get<T>() == null);
        while (FindAll<T>().Count == 0)
        {
            TapWhenFree(entrance);
        }

        return Find<T>();
    }

    /// <summary>The neighbours who float in, told from the clerk who walks the same way.</summary>
    private List<KobitoBussinessController> Neighbours() => [.. FindAll<KobitoBussinessController>().Where(walker => walker.Name != "Clerk")];
}
