/*
 * Runs the lakeside's rides: the coaster, the Ferris wheel, the seesaw and the two swings. The
 * coaster stories read the cars' seats afresh through Aboard and Passengers, as the crew changes
 * between rides. The seesaw and swing stories compare the whole list of started animations, so
 * that one swing too many or an answered tap that should have been ignored makes them fail. Riders
 * are then followed until they have left their ride.
 */
using Vanelda.Lakeside;

namespace Vanelda.Tests;

public sealed class RideStories : LakesideTest
{
    private static readonly string[] Cars = ["Car1", "Car2", "Car3"];

    /// <summary>
    /// Single makes it a rule that a car has exactly one active seat: an empty car or two
    /// passengers in one throws.
    /// </summary>
    private List<SceneObject> Aboard => [.. Cars.Select(car => Find(car).Children.Single(seat => seat.IsActive))];

    /// <summary>
    /// The query runs anew whenever it is read, so a wait that polls it sees the current
    /// animations.
    /// </summary>
    private IEnumerable<string?> Passengers => Aboard.Select(seat => seat.GetInChildren<Skeleton>()!.AnimationName());

    [Fact]
    public void The_coaster_glides_off_and_is_back_level_on_its_stand_ride_after_ride()
    {
        Wait(1);
        // ToList fixes the positions before the first ride. Left as a lazy query, stand would be
        // read again after the ride and the cars would be compared with themselves.
        var (stand, crews) = (Cars.Select(PositionOf).ToList(), new HashSet<string>());
        for (var ride = 0; ride < 8; ride++)
        {
            Assert.Single(Aboard, seat => seat.Name == "Elephant");
            // The crew is joined into one string because a set compares strings by content,
            // whereas lists would count as different each time.
            crews.Add(string.Join(' ', Aboard));
            TapWhenInReach("RollerCoaster");
            WaitUntil(() => Passengers.All(animation => animation == "glide"), limit: 2);
            WaitUntil(() => PositionOf("Car1").X > stand[0].X + 4, limit: 5);
            // Brackets the moment of return: the coaster is still busy after 6.8 and has to stand
            // level, with its passengers looking about, 0.5 later.
            Wait(6.8);
            Assert.True(Find<CoasterController>().isWait);
            Wait(0.5);

            Assert.All(Cars, (car, i) => Assert.InRange(Vector3.Distance(stand[i], PositionOf(car)), 0, 0.05));
            Assert.All(Cars, car => Assert.Equal(0, Angles.Delta(0, Find(car).Transform.EulerAngles.Z), 1.0));
            Assert.All(Passengers, animation => Assert.Equal("look", animation));
        }

        // At least five different crews in eight rides show that the seats are really dealt out
        // anew.
        Assert.True(crews.Count > 4);
    }

    [Fact]
    public void A_train_too_slow_to_glide_still_comes_back()
    {
        Tap("RollerCoaster");
        // The condition also acts: at each check it sets the cars' horizontal speed back to -2 and
        // leaves the vertical one alone, until the first car has passed -1. The train is thus kept
        // too slow for the glide, and must still end its ride.
        WaitUntil(() =>
        {
            Assert.DoesNotContain("initial", Passengers);
            Array.ForEach(Cars, car => Find<Body>(car).Velocity = Find<Body>(car).Velocity with { X = -2 });
            return PositionOf("Car1").X > -1;
        });

        WaitUntil(() => !Find<CoasterController>().isWait, limit: 8);
    }

    [Fact]
    public void The_gondolas_all_answer_a_tap_and_keep_to_the_turning_rim()
    {
        Tap("Ferriswheel");
        var (gondolas, hub) = (FindAll("Gondola"), PositionOf("Wheel").XY());
        var from = gondolas[0].Transform.Position.XY() - hub;
        // Distinct leaves one entry only if the gondolas share an animation, and Single hands that
        // entry on to be compared with "idle".
        Assert.NotEqual("idle", Assert.Single(gondolas.Select(gondola => gondola.Require<Skeleton>().AnimationName()).Distinct()));

        // In this time the wheel makes a quarter turn clockwise, which takes an offset (x, y) to
        // (y, -x): a gondola at (0, 2.36) above the hub arrives at (2.36, 0).
        Wait(Math.PI);
        Assert.InRange(Vector2.Distance(hub + new Vector2(from.Y, -from.X), gondolas[0].Transform.Position.XY()), 0, 0.1);
        Assert.All(gondolas, gondola => Assert.Equal(2.36, Vector2.Distance(hub, gondola.Transform.Position.XY()), 0.12));
    }

    [Fact]
    public void A_bounce_starts_the_seesaws_count_anew_and_then_its_own_pair_leaves()
    {
        var played = Watch("Seesaw");
        Tap("Seesaw");
        // The tap comes at the tenth swing. A count that went on would leave fewer swings after
        // the bounce than the 17 expected, so the full number proves the fresh start.
        WaitUntil(() => played.Count == 10);
        TapWhenInReach("Seesaw");
        WaitUntil(() => played[^1] == "stop");

        Assert.Equal([.. Enumerable.Repeat("swing", 10), "bounce", .. Enumerable.Repeat("swing", 17), "stop"], played);
        // The seesaw's skin is the key to the pair: the skins of the bird and the squirrel that
        // leave have to be those listed for it.
        Assert.Equal(SeesawController.Pairs[SkeletonOf("Seesaw").Skin], (SkeletonOf("Bird").Skin, SkeletonOf("SquirrelRide").Skin));
        Wait(2.6);
        Assert.True(PositionOf("Bird").X < Manager.screenLeft && PositionOf("SquirrelRide").X > Manager.screenRight);
        Wait(0.3);
        Assert.Empty(FindAll("Bird").Concat(FindAll("SquirrelRide")));
    }

    [Theory]
    [InlineData("Swing1", "Bird", 2, true)]
    [InlineData("Swing2", "SquirrelRide", 1, false)]
    public void After_fifteen_swings_the_riders_leave_whatever_taps_come_then(string swing, string rider, int riders, bool toTheRight)
    {
        var played = Watch(swing);
        Tap(swing);
        // Reading the last entry relies on the tap having started a swing already, since an empty
        // list would throw.
        WaitUntil(() => played[^1] == "gone");
        TapWhenInReach(swing);
        Wait(3.5);

        Assert.Equal([.. Enumerable.Repeat("swing", 15), "gone", "stop"], played);
        Assert.Equal(riders, FindAll(rider).Count);
        // One flag covers both checks: riders who leave to the right are flipped, those who leave
        // to the left are not.
        Assert.Equal((toTheRight, toTheRight), (PositionOf(rider).X > PositionOf(swing).X, SkeletonOf(rider).FlipX));
        TapWhenInReach(swing);
        Assert.Equal("swing", played[^1]);
    }

    [Fact]
    public void A_swing_that_is_gone_sends_no_riders()
    {
        Tap("Swing1");
        WaitUntil(() => AnimationOf("Swing1") == "gone");
        // The swing is removed after "gone" has begun and before its riders have appeared, so
        // their departure must not outlive it.
        Find("Swing1").Destroy();
        Wait(2);

        Assert.Empty(FindAll("Bird"));
    }
}
