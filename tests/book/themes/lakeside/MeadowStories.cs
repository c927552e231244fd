/*
 * Plays out taps on the lakeside's house, animals, nest and tree, and checks where the animals go,
 * how deep they stand and which animations they start. A story taps, waits on a condition or for a
 * stretch of time, and then asserts on positions, sounds or the list that Watch fills. Watch has
 * to be called before the tap it is to record, and AlwaysPick before the tap whose choice it
 * fixes. ComeOut brings a walker out of the house for the story that needs one by name.
 */
using Vanelda.Lakeside;

namespace Vanelda.Tests;

public sealed class MeadowStories : LakesideTest
{
    [Fact]
    public void An_animal_walks_out_from_behind_the_house_and_then_wanders_on_dry_land()
    {
        Tap("House");
        // Relies on a tap adding its newcomer at the end of drawObjects: the last object with a
        // walker is then the one that the house has just let out.
        var animal = Manager.drawObjects.Last(drawn => drawn.Get<WalkerController>() != null);
        var door = PositionOf("Door");
        // A larger Z lies further back, so for these 48 frames the animal stays between the house
        // in front and the doorway behind. It is also still held by isWait, which has to clear
        // soon after.
        for (var frame = 0; frame < 48; frame++)
        {
            Step();
            Assert.InRange(animal.Transform.Position.Z, PositionOf("House").Z, PositionOf("Doorway").Z);
            Assert.True(animal.Require<WalkerController>().isWait);
        }

        WaitUntil(() => !animal.Require<WalkerController>().isWait, limit: 1);
        // The spot is reckoned from the door: with a door at (7, 1) the animal has to stand within
        // 0.1 of (5, 0.2).
        Assert.InRange(Vector2.Distance(door.XY() + new Vector2(-2, -0.8f), animal.Transform.Position.XY()), 0, 0.1);
        Assert.Equal(0.35, animal.Transform.LocalScale.X, 0.001);

        WaitUntil(() => animal.Transform.Position.X < 4.9, limit: 60);
        Assert.True(animal.Transform.Position.Z < PositionOf("House").Z);
        // Having passed 4.9 on its way left, the animal must turn before 3.6, where the dry land
        // is taken to end.
        Assert.False(Happens(() => animal.Transform.Position.X < 3.6, within: 60));
    }

    [Fact]
    public void However_often_the_house_is_tapped_there_is_one_of_each_and_they_leave_the_seesaw_in_view()
    {
        // Twelve visits are more than the five kinds there are, so a house that let out a second
        // of a kind would show it.
        for (var visit = 0; visit < 12; visit++)
        {
            TapWhenInReach("House");
            Wait(2.5);
        }

        Wait(20);
        var walkers = FindAll<WalkerController>();
        // Sorting makes the order of arrival irrelevant, while a duplicate or a missing animal
        // still changes the list.
        Assert.Equal(["Beaver", "Mouse", "Pig", "Rabbit", "Squirrel"], walkers.Select(walker => walker.Name).Order());
        Assert.False(Happens(() => !CanTap("Seesaw"), within: 20));
        // The highest walker has to stand 2 to 4.5 above the pig, so the pig cannot be the highest
        // and the herd is spread over the meadow.
        Assert.InRange(walkers.Max(walker => walker.Transform.Position.Y) - PositionOf("Pig").Y, 2, 4.5);
    }

    [Theory]
    [InlineData("Bear", "bigfish", "bear_bigfish", "idle")]
    [InlineData("Tent", "open", "tent_beaver", "walk")]
    [InlineData("Beaver", "eat", "beaver_eat", "walk")]
    public void A_reaction_runs_to_its_end_whatever_taps_come(string name, string animation, string sound, string idle)
    {
        AlwaysPick(name, animation);
        var played = Watch(name);
        TapWhenInReach(name);
        // This tap lands while the reaction runs. If it were answered, played would hold more than
        // the two entries expected, such as "eat" and "walk" for the beaver, or the sound would be
        // heard twice.
        Tap(name);
        Wait(3.4);

        Assert.Equal([animation, idle], played);
        Assert.Single(Sounds, sound);
    }

    [Theory]
    [InlineData("Pig", "fall", "pig_cry", "chase", "walk")]
    [InlineData("Squirrel", "ice-fall", "squirrel_cry", "run", "ice-walk")]
    public void A_walker_that_falls_runs_off_away_from_the_lake_and_comes_back(
        string name, string fall, string cry, string run, string idle)
    {
        AlwaysPick(name, fall);
        // Starts from a walker heading left, so that running off to the right is a real change of
        // course. A walker without animateRandom compares as false and is waited for.
        WaitUntil(() => Find<Animation.AnimateController>(name).animateRandom?.vx < 0 && CanTap(name), limit: 90);
        var played = Watch(name);
        Tap(name);
        WaitUntil(() => AnimationOf(name) == idle, limit: 12);

        Assert.Equal([fall, run, idle], played);
        Assert.Contains(cry, Sounds);
        // The idle animation returns while the walker is still beyond the right edge, so its way
        // back into view is waited for separately.
        Assert.True(PositionOf(name).X > Manager.screenRight);
        WaitUntil(() => PositionOf(name).X < Manager.screenRight - 3, limit: 15);
    }

    [Theory]
    [InlineData("Squirrel", "run", "ice-walk")]
    [InlineData("Pig", "chase", "walk")]
    [InlineData("Mouse", "wait", "walk")]
    [InlineData("Rabbit", "wait", "walk")]
    public void A_tap_animation_that_a_walker_has_no_part_for_does_not_lock_it(string name, string animation, string idle)
    {
        var walker = ComeOut(name);
        AlwaysPick(name, animation);
        var played = Watch(name);
        TapWhenInReach(name);
        // The second entry is the return to the idle animation. Only from then on does a change of
        // position show that the walker goes on by itself.
        WaitUntil(() => played.Count > 1, limit: 3);
        var from = PositionOf(name);
        Wait(0.3);

        Assert.Equal([animation, idle], played);
        Assert.NotEqual(from, PositionOf(name));
        Assert.False(walker.isWait);
    }

    [Fact]
    public void The_nest_seats_a_bird_and_the_tree_sends_it_across_the_page()
    {
        Tap("Nest");
        // The bird is held by reference, so that it can still be asked whether it is alive once it
        // has left the page.
        var bird = Find("Bird");
        Wait(0.5);
        Tap("Tree");
        Wait(2.6);
        Assert.True(bird.Transform.Position.X < Manager.screenLeft);

        Wait(1.2);
        Assert.False(bird.IsAlive());
        // With the nest empty, the tree must not bring a bird of its own; the nest alone seats the
        // next one.
        Tap("Tree");
        Assert.Empty(FindAll("Bird"));
        Tap("Nest");
        Assert.Single(FindAll("Bird"));
    }

    /// <summary>The walker of that name, once it is out in the meadow and free: those who are not there at first come out of the house.</summary>
    private WalkerController ComeOut(string name)
    {
        // Which animal the house lets out is not chosen here, so the house is tapped until the
        // wanted name turns up; one that is already out skips the loop.
        while (!FindAll<WalkerController>().Any(walker => walker.Name == name))
        {
            TapWhenInReach("House");
            Wait(2.5);
        }

        var walker = FindAll<WalkerController>().Single(walker => walker.Name == name);
        // A newcomer is held by isWait while it leaves the house, and a story that taps it needs
        // it free.
        WaitUntil(() => !walker.isWait, limit: 3);
        return walker;
    }
}
