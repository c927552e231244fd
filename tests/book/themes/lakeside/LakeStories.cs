/*
 * Plays the lakeside page: the duck family, the boat and its riders, the frog's stone, fish, lotus
 * and dragonfly. Helpers such as TapWhenInReach, Watch and AlwaysPick are inherited; Watch
 * collects the animations an object goes through, and AlwaysPick settles an otherwise open choice.
 * The duck tests depend on which side of Shore each bird is on, so they wait for a position before
 * they tap.
 */
using Vanelda.LakeSide;
using Vanelda.Lakeside;

namespace Vanelda.Tests;

public sealed class LakeStories : LakesideTest
{
    /// <summary>
    /// The X at which the lake, on the smaller side, meets the grass.
    /// </summary>
    private const float Shore = 0.71f;

    /// <summary>
    /// Evaluated anew at each use, so each assertion sees what the ducklings play at that moment.
    /// </summary>
    private IEnumerable<string?> Ducklings => FindAll("DucksChild").Select(duckling => duckling.Require<Skeleton>().AnimationName());

    [Fact]
    public void The_ducks_sing_on_the_lake_and_jump_and_run_on_the_grass()
    {
        Wait(3.2);
        Assert.InRange(Ducklings.Count(), 2, 3);
        TapWhenInReach("DucksChild");
        Assert.All(Ducklings.Append(AnimationOf("DucksParent")), animation => Assert.Equal("sing", animation));

        WaitUntil(() => PositionOf("DucksParent").X > 2.5 && CanTap("DucksParent"));
        // Watching has to begin before the tap, or the jump could be missed.
        var played = Watch("DucksParent");
        Tap("DucksParent");
        Wait(2.2);

        // The bank is short: the run may carry the family back into the lake before it ends.
        Assert.Equal(["jump", "run"], played.Take(2));
        Assert.Contains(played[2], new[] { "walk", "swim" });
        Assert.Equal(["ducks_sing", "ducks_jump", "ducks_run"], Sounds.Where(sound => sound.StartsWith("ducks_")));
    }

    [Fact]
    public void Ducklings_still_on_the_grass_walk_on_after_a_song_on_the_lake()
    {
        // She must first be well up the bank. When she then crosses the shore again, the ducklings
        // behind her are still on the grass.
        WaitUntil(() => PositionOf("DucksParent").X > 2.5);
        WaitUntil(() => PositionOf("DucksParent").X < Shore, limit: 60);
        TapWhenInReach("DucksParent");
        // Her return to "swim" marks the end of the song, the moment at which each duckling must
        // choose by its own place.
        WaitUntil(() => AnimationOf("DucksParent") == "swim", limit: 2);

        Assert.All(Ducklings, animation => Assert.Equal("walk", animation));
        Wait(4);
        Assert.All(Ducklings, animation => Assert.Equal("swim", animation));
    }

    [Fact]
    public void Ducklings_still_on_the_lake_swim_on_after_a_run_on_the_grass()
    {
        var ducklings = () => FindAll("DucksChild").Select(duckling =>
            (duckling.Transform.Position.X, Playing: duckling.Require<Skeleton>().AnimationName()));
        // Wants her just ashore, beyond 0.76, with a duckling still at least 1 behind the shore,
        // below -0.29. The count is asked first because Min throws on an empty sequence.
        WaitUntil(() => PositionOf("DucksParent").X > Shore + 0.05 && ducklings().Count() > 1
            && ducklings().Min(duckling => duckling.X) < Shore - 1 && CanTap("DucksParent"), limit: 120);
        var played = Watch("DucksParent");
        Tap("DucksParent");

        // She runs on the spot, so that the family still straddles the shore when the run ends.
        Find<Animation.AnimateController>("DucksParent").Enabled = false;
        // Asks for "run" as well as the cleared flag, so that the wait cannot end before the run
        // has begun.
        WaitUntil(() => played.Contains("run") && !Find<DucksParentController>().isWait, limit: 4);

        var afloat = ducklings().Where(duckling => duckling.X < Shore).ToList();
        // The count is checked too, because Assert.All passes on an empty list.
        Assert.Equal(("walk", true), (AnimationOf("DucksParent"), afloat.Count > 0));
        Assert.All(afloat, duckling => Assert.Equal("swim", duckling.Playing));
    }

    [Fact]
    public void Tapped_riders_run_aboard_and_row_to_the_edge_and_back()
    {
        Tap("Boat");
        Assert.Equal("wave", AnimationOf("Boat"));
        Tap("Riders");
        Assert.Equal("run", AnimationOf("BoatMouse"));
        WaitUntil(() => AnimationOf("Boat") == "sailor", limit: 7.6);

        var start = PositionOf("Boat").X;
        // Nothing is tapped here yet: Select is lazy, and the six rides happen when ToList runs
        // below. Using the sequence twice would row the boat twice.
        var stops = Enumerable.Range(0, 6).Select(_ =>
        {
            TapWhenInReach("Boat");
            Wait(2.4);
            return MathF.Round(PositionOf("Boat").X - start, 2);
        });
        // Each tap moves the boat by 2. It goes left as far as -8, and the fifth tap brings it
        // back to -6, turned round.
        Assert.Equal([-2, -4, -6, -8, -6, -4], stops.ToList());
        Assert.Equal(180, Find("Boat").Transform.LocalEulerAngles.Y, 0.1);
    }

    [Fact]
    public void Riders_left_alone_stand_for_five_seconds_and_then_stroll_aboard_in_ten()
    {
        var jetty = PositionOf("Riders");
        Wait(4);
        Assert.Equal(("wait", jetty), (AnimationOf("BoatRabbit"), PositionOf("Riders")));
        Wait(10);
        Assert.Equal(("stroll", "stop"), (AnimationOf("BoatRabbit"), AnimationOf("Boat")));
        // Fourteen seconds have passed. Five of standing and ten of strolling end at 15, which
        // leaves a margin of 0.1.
        WaitUntil(() => AnimationOf("Boat") == "sailor", limit: 1.1);
    }

    [Fact]
    public void The_frog_acts_on_its_stone_until_it_jumps_in()
    {
        Tap("Stone");
        var frog = Find("Frog");
        AlwaysPick("Frog", "croak");
        Tap("Stone");
        // The croak has to be over before the next tap, which would otherwise meet a frog still
        // busy.
        WaitUntil(() => AnimationOf("Frog") == "idle", limit: 2);

        AlwaysPick("Frog", "jumpin");
        Tap("Stone");
        Wait(1.7);
        // In the middle of the jump it is 2 to 3 to the side of the stone, on either side, and a
        // second later it is gone.
        Assert.InRange(Math.Abs(frog.Transform.LocalPosition.X), 2, 3);
        Wait(1);
        Assert.False(frog.IsAlive());
    }

    [Fact]
    public void The_stone_recovers_from_a_frog_that_never_came_and_from_one_that_was_taken_away()
    {
        // Without its template no frog can be made. The stone must not go on waiting for one, or
        // it would take no further tap.
        Manager.objects.Remove("Frog", out var template);
        Tap("Stone");
        Assert.False(Find<RidingController>("Stone").isWait);

        Manager.objects["Frog"] = template!;
        Tap("Stone");
        // The first tap brings the frog and this one sets it acting, so it is taken away while the
        // stone waits for it.
        Tap("Stone");
        Manager.RemoveDrawObject(Find("Frog"), isScale: false);
        Step();
        Tap("Stone");
        Assert.Equal("idle", AnimationOf("Frog"));
    }

    [Fact]
    public void A_fish_comes_forward_for_its_leap_and_is_gone()
    {
        TapWhenInReach("fish1");
        var (fish, leaping) = (Find("fish1"), PositionOf("fish1"));
        Wait(1.1);
        // Z grows by 6 during the leap while X and Y stay exactly as they were at the tap.
        Assert.Equal(6, fish.Transform.Position.Z - leaping.Z, 0.1);
        Assert.Equal(leaping.XY(), fish.Transform.Position.XY());

        Wait(0.5);
        Assert.False(fish.IsAlive());
    }

    [Fact]
    public void A_lotus_opens_and_closes_in_turn_and_ignores_taps_meanwhile()
    {
        var played = Watch("Lotus2");
        for (var turn = 0; turn < 3; turn++)
        {
            TapWhenInReach("Lotus2");
            // Comes while the lotus is still moving. Six taps in all must give only three
            // animations.
            Tap("Lotus2");
            Wait(1.2);
        }

        Assert.Equal(["bud", "flower", "bud"], played);
    }

    [Fact]
    public void The_dragonfly_keeps_to_the_pond_and_turns_at_the_meadow_and_the_page_edge()
    {
        var seen = new List<float>();
        // Looks every half second for 90 seconds, long enough to see both turns.
        for (var step = 0; step < 180; step++)
        {
            Wait(0.5);
            seen.AddRange(FindAll("Dragonfly").Select(dragonfly => dragonfly.Transform.Position.X));
        }

        // Where the meadow begins it turns back, at most a body's width in; at the left it turns a little past the edge and never
        // wraps round to come in over the meadow.
        Assert.NotEmpty(seen);
        // The bounds work both ways: the largest X must reach at least -4, so that it really comes
        // near the meadow, and must not exceed 0.5.
        Assert.InRange(seen.Max(), -4, 0.5f);
        Assert.InRange(seen.Min(), -16.5f, -8);
    }
}
