/*
 * Taps the sea's animals and its open water, and checks how they move, sound and make room for one
 * another. Most stories use the book that ThemeTest opens, while the whale's entrance is watched
 * in a separate Driver with a screen of its own size. TapOpenWater brings in newcomers for the
 * stories that need them and fails if a tap adds none. Which newcomer comes is not chosen, so
 * stories that need a certain animal tap until it is there.
 */
using Vanelda.Headless;
using Vanelda.Sea;

namespace Vanelda.Tests;

public sealed class SeaStories() : ThemeTest("sea")
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_dolphin_leaps_nose_first_between_two_splashes_and_swims_on_from_where_it_lands(int direction)
    {
        var dolphin = Find<DolphinController>();
        var mover = dolphin.Require<Animation.AnimateController>().animateRandom!;
        // The product is negative when the dolphin swims against the wanted direction: with
        // direction 1 and vx -1.5 it is -1.5, and the mover is turned round.
        if (direction * mover.vx < 0) mover.Reverse();
        Wait(0.5);
        var from = dolphin.Transform.Position;
        Tap(dolphin);

        WaitUntil(() => dolphin.status == DolphinController.Status.jump);
        Assert.InRange(dolphin.Transform.EulerAngles.Z, 45, 90);
        Assert.Equal(0.4f, Find("Splash").Transform.LocalScale.X);
        // A tap in mid leap must go unanswered; the list of sounds below would otherwise hold a
        // second "jump".
        Tap(dolphin);
        WaitUntil(() => dolphin.Transform.Position.Y > 5.99);
        WaitUntil(() => dolphin.status == DolphinController.Status.dive);
        Assert.Equal(1, Find("Splash").Transform.LocalScale.X);

        WaitUntil(() => !dolphin.wait);
        var landed = dolphin.Transform.Position;
        Wait(1);
        // Multiplying by direction lets one test serve both ways: a leap to the left from 3 to -1
        // gives -1 * -4 = 4, which is more than 2.
        Assert.True(direction * (landed.X - from.X) > 2 && direction * (dolphin.Transform.Position.X - landed.X) > 1);
        Assert.Equal(new(0, direction > 0 ? 0 : 180, 0), dolphin.Transform.EulerAngles);
        // Other sounds are filtered out, so this checks both the number and the order of the two
        // splashes' sounds.
        Assert.Equal(["jump", "spindrift"], Sounds.Where(sound => sound is "jump" or "spindrift"));
        Assert.Empty(FindAll("Splash"));
    }

    [Fact]
    public void A_dolphin_above_the_top_of_its_leap_does_not_leap()
    {
        var dolphin = Find<DolphinController>();
        dolphin.Transform.SetPositionY(8);
        dolphin.Require<Animation.AnimateController>().SyncPosition();
        var from = dolphin.Transform.Position;
        Tap(dolphin);
        Wait(0.1);
        Assert.DoesNotContain("jump", Sounds);
        Assert.False(dolphin.wait);
        // Leaves room for the ordinary swimming of a moment, but not for a sudden shift sideways.
        Assert.InRange(dolphin.Transform.Position.X - from.X, -0.5f, 0.5f);
    }

    [Fact]
    public void Enough_fish_bring_the_whale_who_rises_to_spout_once_for_each_tap_it_is_free_for()
    {
        while (FindAll("Whale").Count == 0) TapOpenWater();
        var whale = Find<WhaleController>();
        WaitUntil(() => whale.Transform.Position.X < 12);
        for (var round = 0; round < 2; round++)
        {
            // Cleared in each round, so that the single chirp counted below belongs to this
            // round's tap.
            Sounds.Clear();
            Tap(whale);
            WaitUntil(() => AnimationOf("Whale") == "spout");
            Assert.Equal(2.65f, whale.Transform.Position.Y);
            // The whale is busy spouting, so this tap must not add a second chirp.
            Tap(whale);
            WaitUntil(() => AnimationOf("Whale") == "swim", limit: 3);
            Assert.Single(Sounds, "whale_chirp");
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2160, 1080)]
    public void The_whale_comes_in_from_beyond_the_edge_and_never_pops_up_in_view(int width, int height)
    {
        // The inherited helpers act on the story's own book, so everything below has to go through
        // this one.
        using var book = new Driver(TestBook.Into("sea") with { Screen = new(width, height) });
        // Holds the whale's bounds from the last frame in which there was one whale. It survives
        // frames without a whale, so a return at another place is measured against where the whale
        // was last drawn.
        Rect? before = null;
        List<string> popped = [];
        book.FrameEnded += () =>
        {
            if (book.FindAll("Whale") is not [_]) return;
            var (drawn, view) = (book.SkeletonOf("Whale").Bounds, Camera.Main!.View);
            // The first sight counts as a jump, and so does a shift of more than 0.5 between two
            // looks: 14 to 14.2 is swimming, -15 to 15 is a jump. A jump is a failure only when
            // the drawn bounds touch the view.
            var jumped = before is not { } last || Math.Abs(drawn.Center.X - last.Center.X) > 0.5f;
            if (jumped && drawn.Overlaps(view)) popped.Add($"{before} -> {drawn} in {view}");
            before = drawn;
        };

        while (book.FindAll("Whale").Count == 0) TapOpenWater(book);
        for (var round = 0; round < 4; round++)
        {
            book.Wait(25);
            // The whale may be out of reach at this moment, in which case the round just lets it
            // swim on.
            if (book.CanTap("Whale")) book.Tap("Whale");
        }

        Assert.Empty(popped);
    }

    [Fact]
    public void Every_tap_opens_the_clam_with_the_sound_of_what_is_inside()
    {
        // Collects pairs of skin and sound. A wrong match such as an empty clam with "pearl" would
        // add a third pair, and both right pairs have to turn up within the twelve taps.
        HashSet<(string, string)> seen = [];
        for (var i = 0; i < 12; i++)
        {
            Tap("Clam");
            seen.Add((SkeletonOf("Clam").Skin, Sounds.Last(sound => sound is "pearl" or "paka")));
            Assert.Equal("open", AnimationOf("Clam"));
        }

        Assert.Equal([("none", "paka"), ("pearl", "pearl")], seen.Order());
        WaitUntil(() => AnimationOf("Clam") == "idle", limit: 3);
    }

    [Fact]
    public void The_frame_that_sees_a_finger_lift_already_shows_and_sounds_the_answer()
    {
        var finger = Press(PlaceOf("Clam"));
        Wait(1);
        // Forgets whatever was heard while the finger was down, so that the one sound left comes
        // from the lift.
        Sounds.Clear();
        finger.Lift();
        Step();
        Assert.Single(Sounds);
        // The animation's time shows that it has not merely been set in this frame but has already
        // advanced by FrameTime.
        Assert.Equal(("open", Runtime.FrameTime), (AnimationOf("Clam"), SkeletonOf("Clam").Current()!.Time));
    }

    [Fact]
    public void The_crab_walks_behind_the_clam_and_leaves_it_the_taps_on_its_face()
    {
        var (crab, clam) = (Find("Crab"), Find("Clam"));
        WaitUntil(() => Math.Abs(crab.Transform.Position.X - clam.Transform.Position.X) < 0.3, limit: 60);
        var body = Find<Collider>("Crab").Bounds.Center;
        // The middle of the crab has to lie inside the clam's collider, or the tap would not
        // decide between the two.
        Assert.True(Find<Collider>("Clam").Contains(body));

        TapWorld(body.X, body.Y);
        Assert.Equal("open", AnimationOf("Clam"));
        Assert.NotEqual("dance", AnimationOf("Crab"));
    }

    [Fact]
    public void The_seahorse_sinks_when_it_is_high_and_rises_when_it_is_deep()
    {
        var seahorse = Find("Seahorse");
        Tap(seahorse);
        WaitUntil(() => seahorse.Transform.Position.Y < -5.5, limit: 2);
        // The same tap now has to work the other way, because the first one left the seahorse
        // deep.
        Tap(seahorse);
        WaitUntil(() => seahorse.Transform.Position.Y > -4, limit: 2);
    }

    [Fact]
    public void A_jellyfish_goes_back_to_where_it_was_tapped_in_and_later_swims_off()
    {
        while (FindAll("Jellyfish").Count == 0) TapOpenWater();
        var jellyfish = Find<TapController>("Jellyfish");
        float FromHome() => Vector2.Distance(jellyfish.Transform.Position.XY(), jellyfish.appearancePosition.XY());
        // Waits for a clear distance from home, without which the return could not be told from
        // staying put.
        WaitUntil(() => FromHome() > 2 && CanTap("Jellyfish"));
        Tap(jellyfish);
        Wait(6.5);
        Assert.Equal(0, FromHome(), 0.001);
        WaitUntil(() => FromHome() > 1, limit: 4);
    }

    [Fact]
    public void One_swimmer_more_than_the_lagoon_keeps_shrinks_the_oldest_away()
    {
        var manager = Find<PlayManager>();
        // This is the manager's own list, which grows as newcomers arrive and so ends the loop
        // below.
        var tappedIn = manager.limitedCounts["Lagoon"];
        while (tappedIn.Count < manager.appearanceManualCounts["Lagoon"]) TapOpenWater();
        // A copy, oldest first, since the live list changes with the next tap. Of [a, b, c] only
        // [b, c] may be alive afterwards.
        var before = tappedIn.ToList();
        Assert.All(before, swimmer => Assert.False(manager.IsRetiring(swimmer)));

        TapOpenWater();
        Wait(0.4);

        Assert.Equal(before[1..], before.Where(swimmer => swimmer.IsAlive()));
    }

    [Fact]
    public void However_often_the_water_is_tapped_no_two_of_a_kind_swim_in_it_at_once()
    {
        var manager = Find<PlayManager>();
        for (var tap = 0; tap < 16; tap++) TapOpenWater();
        Wait(1);

        // Swimmers on their way out are left aside, because a newcomer of the same kind may
        // overlap with one that is still leaving. Collecting names makes a failure tell which kind
        // was doubled.
        var twins = manager.drawObjects.Where(drawObject => drawObject.IsAlive() && !manager.IsRetiring(drawObject))
            .GroupBy(drawObject => drawObject.Name).Where(kind => kind.Count() > 1).Select(kind => kind.Key);
        Assert.Empty(twins);
    }

    private void TapOpenWater() => TapOpenWater(this);

    /// <summary>
    /// Static and given its book, so that it also serves a Driver other than the story's own.
    /// </summary>
    private static void TapOpenWater(Driver book)
    {
        // Tries points from left to right and takes the first with exactly one collider, which is
        // the water itself. The remainder keeps the sign of x, so y runs from -3 to 1: x = -10
        // gives -2, x = 2 gives 1. First throws if no point is open.
        var open = Enumerable.Range(-10, 20).Select(x => new Vector2(x, x % 3 - 1))
            .First(point => book.Runtime.Physics.OverlapPoint(point).Count == 1);
        var before = book.Find<PlayManager>().drawObjects[^1];
        book.TapWorld(open.X, open.Y);
        // A new last entry proves that the tap brought something in; without this check, loops
        // that tap until an animal comes could go on for nothing.
        Assert.NotSame(before, book.Find<PlayManager>().drawObjects[^1]);
        book.Wait(0.6);
    }
}
