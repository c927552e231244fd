/*
 * Plays the christmas page by tapping scene objects by name and letting time pass, then reads back
 * animation names, played sounds, positions and whether objects are still alive. Tap, Wait,
 * WaitUntil, Find and the Sounds list are inherited from ThemeTest. A test that needs a passer-by
 * first calls TapUntil, which goes on tapping the street or the air until the wanted one has come.
 * Several tests then set a walker's velocity or position by hand, to bring about a situation that
 * would otherwise depend on chance.
 */
using Vanelda.Christmas;
using Vanelda.Content.Christmas;
using Vanelda.Content.Shell;

namespace Vanelda.Tests;

/// <summary>The orchestra, the tree, the house, the toys and those who come when the lane or the sky is tapped.</summary>
public sealed class VillageStories() : ThemeTest("christmas")
{
    /// <summary>
    /// Matches by clip name and asks for what is playing now, so the same test can see the music
    /// silent during the polka and back after it.
    /// </summary>
    private bool MusicPlays => Runtime.Audio.Playing.Any(clip => clip.Name == ShellSounds.PlayMusic.Name);

    [Fact]
    public void The_third_musician_starts_the_polka_and_all_walk_on_after_it()
    {
        Tap("SantaPiano");
        Assert.Equal("solo", AnimationOf("SantaPiano"));
        // The musicians come one by one through taps on the street, and the polka sounds only when
        // the band is complete. That is why three are expected directly afterwards.
        TapUntil("Street", () => Sounds.Contains("polka"));
        var musicians = FindAll<SantaOrchestraController>();
        Assert.Equal(3, musicians.Count);
        Assert.All(musicians, musician => Assert.Equal("performance", musician.skeletonAnimation.AnimationName()));
        Assert.Equal("performance", AnimationOf("SantaPiano"));
        Assert.False(MusicPlays);

        // Starting over stops the musicians a second time. One of them has been brought to the point of the piano's wedge,
        // where only his middle and lower lines meet it, and where a walker keeps whatever velocity it is given.
        var stuck = musicians[0];
        // Only the sign changes: he heads left at the speed he already had.
        stuck.defaultVelocity.X = -Math.Abs(stuck.defaultVelocity.X);
        stuck.Transform.SetPositionX(12.4f);
        stuck.Transform.SetPositionY(-5.75f);
        var manager = Find<OrchestraManager>();
        manager.Performance();
        // The end is read from the manager's state instead of a fixed wait, so the positions taken
        // below are those at which the musicians were let go.
        WaitUntil(() => manager.state != OrchestraManager.State.performance, limit: 11);
        Assert.True(MusicPlays);
        var stood = musicians.ToDictionary(musician => musician, musician => musician.Transform.Position);
        Wait(2);
        // IsAlive is asked after the two seconds, so a musician who has left the page meanwhile is
        // not taken for a stuck one.
        Assert.All(musicians.Where(musician => musician.IsAlive()),
            musician => Assert.True(Vector3.Distance(stood[musician], musician.Transform.Position) > 0.5, $"{musician.Name} is stuck."));
    }

    [Fact]
    public void The_smaller_walkers_keep_targets_as_large_as_a_finger_needs()
    {
        TapUntil("Street", () => FindAll("SantaFlower").Count > 0);
        // Those whom the lane no longer keeps have shrunk away by then.
        Wait(1);
        // These four are looked up once and checked alike. Adding another smaller walker here is
        // enough to hold it to the same target size.
        var walkers = new WalkerBase[]
        {
            Find<SantaOrchestraController>(), Find<SantaFlowerController>(), Find<SantaMagicianController>(),
            Find<SnowmanController>(),
        };
        Assert.All(walkers, walker =>
        {
            // Being drawn below full size is what makes the check worth having, because a collider
            // that simply shrank along would fall short of the minimum. The 1e-4 below leaves room
            // for float rounding.
            Assert.True(walker.Transform.Scale.X < 1);
            var target = walker.Get<BoxCollider>()!.Bounds;
            Assert.True(target.Size.X >= 2.2 - 1e-4 && target.Size.Y >= 2.6 - 1e-4, $"{walker.Name}: {target.Size}");
        });
    }

    /// <summary>
    /// Three walkers start at X -6 at different heights and one at -3, so the bed is met from
    /// several lines.
    /// </summary>
    [Theory]
    [InlineData(-6, -4.7)]
    [InlineData(-6, -5.6)]
    [InlineData(-6, -6.8)]
    [InlineData(-3, -6.2)]
    public void A_walker_goes_round_the_flower_bed_on_the_square_and_on_along_the_lane(float x, float y)
    {
        var bed = Find("MosaicObstacle").Get<Collider>()!;
        var walker = Find<SantaOrchestraController>();
        // Heading right is a precondition of the loop, which ends only once the walker is past X
        // 5.
        walker.defaultVelocity.X = Math.Abs(walker.defaultVelocity.X);
        walker.Transform.SetPositionX(x);
        walker.Transform.SetPositionY(y);
        // Asked of the collider and not written into the rows, so the allowance still fits if the
        // bed is moved or reshaped.
        var startsOnIt = bed.Contains(new(x, y));
        var secondsOnIt = 0.0;
        // Samples the walker every 0.1 seconds and adds 0.1 for each sample on the bed, so seven
        // samples there make about 0.7. One who started beside it fails at the first such sample,
        // since his allowance is 0.
        for (var waited = 0.0; walker.Transform.Position.X < 5; waited += 0.1)
        {
            Assert.True(waited < 16, $"{walker.Name} has not got past the flower bed.");
            Wait(0.1);
            secondsOnIt += bed.Contains(walker.Transform.Position.XY()) ? 0.1 : 0;
        }

        // One who is brought in on it steps off towards the middle of the lane; nobody else treads on it.
        Assert.True(secondsOnIt <= (startsOnIt ? 2 : 0), $"{secondsOnIt:0.0} seconds on the flower bed");
    }

    [Fact]
    public void The_star_bounces_until_every_tier_is_trimmed_and_then_lights_the_tree()
    {
        // The order of the rows matters. The star gives "bounce" while the bottom tier is bare and
        // "ornament_twinkle_all" once all three tiers are done. The second tap on the top finds
        // that tier trimmed, so it plays "santa_appear1" on track 15 and leaves the ornament on
        // track 10 alone.
        foreach (var (zone, track, animation) in new[]
        {
            ("TreeTop", 10, "santa_ornament1"), ("TreeMiddle", 20, "santa_ornament2"), ("TreeStar", 50, "bounce"),
            ("TreeTop", 15, "santa_appear1"), ("TreeBottom", 30, "santa_ornament3"), ("TreeStar", 50, "ornament_twinkle_all"),
        })
        {
            Tap(zone);
            Assert.Equal(animation, AnimationOf("GreatTree", track));
            // The next tap has to wait until the controller has cleared its flag, so that each row
            // meets a tree that has finished with the one before.
            WaitUntil(() => !Find<ChristmasTreeController>().wait);
        }

        // Each tier keeps its ornament on ten times its number: tier 2 is looked up on track 20 as
        // "ornament2_still".
        Assert.All([1, 2, 3], tier => Assert.Equal($"ornament{tier}_still", AnimationOf("GreatTree", 10 * tier)));
    }

    [Fact]
    public void Roof_chimney_and_face_play_together_and_the_choir_sings_once()
    {
        var smoke = Find("Smoke").Transform;
        // All three places go into one call, so the animations have to run side by side on tracks
        // 20, 30 and 40.
        Tap(PlaceOf("HouseRoof"), PlaceOf("HouseChimney"), PlaceOf("HouseFace"));
        Wait(0.8);
        Assert.All([20, 30, 40], track => Assert.NotNull(AnimationOf("House", track)));
        // The last argument is a number of decimals. The smoke stands 2.6 up in its parent's space
        // during the act and has to come back to 0 by 3.8 seconds.
        Assert.Equal(2.6, smoke.LocalPosition.Y, 3);
        Wait(3);
        Assert.All([20, 30, 40], track => Assert.Null(AnimationOf("House", track)));
        Assert.Equal(0, smoke.LocalPosition.Y, 3);

        // Clearing here keeps earlier taps out of the count. The face may need several taps before
        // it picks the choir, and the four seconds afterwards would show a second "carol".
        Sounds.Clear();
        TapUntil("HouseFace", () => AnimationOf("House", 40) == "santa_choir");
        Wait(4);
        Assert.Single(Sounds, "carol");
    }

    [Theory]
    [InlineData("ToyTrain", true)]
    [InlineData("ToyBear", false)]
    public void A_box_lets_out_a_toy_and_only_a_runner_carries_it_off(string toy, bool runs)
    {
        var box = Find<GiftBoxController>();
        // With one template left, the box has no choice about which toy it lets out.
        box.toyTemplates.RemoveAll(template => template.Name != toy);
        // Towards the middle of the lane, so that no edge turns it back within the three seconds.
        box.defaultVelocity.X = Math.Abs(box.defaultVelocity.X);
        var home = box.Transform.Position.X;
        Tap(box);
        // The toy comes with the second tap, which counts only after the box has finished with the
        // first.
        WaitUntil(() => !box.wait);
        Tap(box);
        Assert.Equal("play", AnimationOf(toy));
        Wait(3);
        // One comparison serves both rows: after three seconds the train must be more than 5 from
        // where the box stood, and the bear must not be.
        Assert.Equal(runs, Math.Abs(Find(toy).Transform.Position.X - home) > 5);
        Assert.Equal(0, box.Require<Body>().Velocity.Length());
    }

    [Fact]
    public void The_rainbow_Santa_cheers_on_his_way_and_takes_his_rainbow_with_him()
    {
        TapUntil("Air", () => FindAll("SantaRainbow").Count > 0);
        // He comes into being before a finger can reach him, so existing is not enough for the
        // tap.
        WaitUntil(() => CanTap("SantaRainbow"));
        Tap("SantaRainbow");
        Assert.Equal(("smile", "uproar"), (AnimationOf("SantaRainbow", 100), AnimationOf("SantaRainbow", 200)));
        Assert.Single(FindAll("Rainbow"));
        // The two counts are added so that the wait ends only when both he and the rainbow are
        // gone.
        WaitUntil(() => FindAll("SantaRainbow").Count + FindAll("Rainbow").Count == 0, limit: 11);
    }

    [Fact]
    public void A_rider_who_goes_early_retires_his_rainbow_once_and_not_at_all_when_the_page_is_left()
    {
        TapUntil("Air", () => FindAll("Rainbow").Count > 0);
        var (rider, rainbow) = (Find("SantaRainbow"), Find("Rainbow"));
        // Switching him off already starts the rainbow's fade, and destroying him below is a
        // second occasion for it. An alpha strictly between the ends shows that the fade is under
        // way when that happens.
        rider.SetActive(false);
        Wait(0.1);
        var faded = rainbow.Require<Skeleton>().Alpha;
        Assert.InRange(faded, 0.01, 0.99);
        rider.SetActive(true);
        rider.Destroy();

        // He goes at the end of this frame, and what his going does to the rainbow shows in the next.
        Step();
        Step();
        Assert.True(rainbow.Require<Skeleton>().Alpha < faded, "The fade began again.");
        WaitUntil(() => !rainbow.IsAlive(), limit: 1);

        TapUntil("Air", () => FindAll("Rainbow").Count > 0);
        // Manager and rainbow are fetched before the unload, because the question is put to them
        // when the scene is gone.
        var manager = Find<PlayManager>();
        rainbow = Find("Rainbow");
        Runtime.Scenes.Unload(ThemeScene!);
        Wait(0.1);
        Assert.False(manager.IsRetiring(rainbow));
    }

    [Fact]
    public void The_gardener_stops_and_grows_a_flower_ahead_of_her_which_later_goes()
    {
        TapUntil("Street", () => FindAll("SantaFlower").Count > 0);
        var gardener = Find<SantaFlowerController>();
        Tap(gardener);
        var flower = gardener.flowerObject!;
        Assert.True(gardener.stop);
        // Ahead means on the side she is heading for: at X 3 and moving left, the flower has to
        // stand below 3, so both signs are -1.
        Assert.Equal(Math.Sign(gardener.defaultVelocity.X), Math.Sign(flower.Transform.Position.X - gardener.Transform.Position.X));
        WaitUntil(() => !flower.IsAlive() && !gardener.stop, limit: 8);
    }

    [Fact]
    public void Nobody_is_lost_beyond_the_edges_or_caught_at_the_piano()
    {
        TapUntil("Street", () => FindAll("SantaCompass").Count > 0);
        var compass = Find<SantaConnpassController>();
        var place = compass.Transform;
        // His half width short of the edge.
        WaitUntil(() => Math.Abs(place.Position.X) > Page.WalkersTurn - 1.5 && place.Position.X * compass.defaultVelocity.X < 0,
            limit: 60);
        Tap(compass);
        Assert.True(compass.wait);
        Find<CloudController>().Require<Body>().Velocity = new(-1, 0);

        // The snowman stays where he was built.
        var travellers = FindAll<WalkerBase>().Where(walker => walker is not (GiftBoxController or SnowmanController)).ToList();
        Wait(60);
        // RemoveAll returns a count, which is never below 0, so the first half is always true and
        // serves only to strike off whoever is within 1 of the middle. The wait ends when each
        // traveller has been there once, not all at the same time.
        WaitUntil(() => travellers.RemoveAll(walker => Math.Abs(walker.Transform.Position.X) < 1) >= 0 && travellers.Count == 0,
            limit: 120);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_compass_Santa_tapped_in_an_edge_sets_off_back_into_the_village(int side)
    {
        TapUntil("Street", () => FindAll("SantaCompass").Count > 0);
        var compass = Find<SantaConnpassController>();

        // Without the feet, which would meet the edge once more, he is lost if he turns outward in it.
        compass.Require<CircleCollider>().Enabled = false;
        // Side -1 puts him at -18.4 and side 1 at 18.4. Multiplying by side below likewise turns
        // either edge into the same outward measure.
        compass.Transform.SetPositionX(side * 18.4f);
        // He must have turned by himself before the tap, so that the tap meets him heading inward
        // while still in the edge.
        WaitUntil(() => compass.defaultVelocity.X * side < 0);
        Tap(compass);
        Assert.True(compass.wait);
        WaitUntil(() => !compass.wait);
        Wait(2);
        Assert.True(compass.Transform.Position.X * side < 17.5, $"He is lost beyond the edge, at {compass.Transform.Position.X}.");
    }

    /// <summary>
    /// Taps until the condition holds. It is asked before the first tap, so nothing is tapped if it
    /// already holds. After 200 taps, 0.3 seconds apart and so a minute in all, the test fails with
    /// the name of what was tapped.
    /// </summary>
    private void TapUntil(string name, Func<bool> done)
    {
        for (var taps = 0; !done(); taps++)
        {
            Assert.True(taps < 200, $"Tapping {name} did not bring it about.");
            Tap(name);
            Wait(0.3);
        }
    }
}
