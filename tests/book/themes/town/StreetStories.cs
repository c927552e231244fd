/*
 * Follows what moves along the town's street: bus, cars, railway, children, cat and other
 * passers-by. Most stories tap someone, wait for an animation or a position, and compare speed,
 * place or facing with values read beforehand. The cars are instead watched frame by frame over
 * three periods, with a record kept for each car. Stories that hold on to one boy first use
 * StayingBoy, so that he is not exchanged while they run.
 */
using Vanelda.Town;

namespace Vanelda.Tests;

public sealed class StreetStories : TownTest
{
    [Fact]
    public void The_bus_collects_the_woman_even_in_mid_move_and_the_bench_takes_the_next()
    {
        Tap("Bench");
        WaitFor("Bench", "look");
        WaitUntil(() => XOf("Bus") < 14.4);
        // The bench is tapped by its point on the page just before the bus arrives, so the woman
        // is in the middle of standing up when she is collected.
        TapWorld(8.7, -7);
        Assert.Equal("stand1", AnimationOf("Bench"));
        WaitFor("Bus", "take-on", limit: 0.6);
        Assert.Equal("still", AnimationOf("Bench"));
        Assert.Equal(13.1, XOf("Bus"), 0.2);

        // The bus drives left and stops near 13.1, so below 4 it is well past the stop and the
        // bench can take someone new.
        WaitUntil(() => XOf("Bus") < 4);
        TapWhenClear("Bench");
        Assert.Equal("sit", AnimationOf("Bench"));
    }

    [Fact]
    public void At_night_the_bus_rests_and_the_bench_forgets_her_but_answers_every_tap()
    {
        Tap("Bench");
        WaitFor("Bus", "take-on");
        Tap("Sun");
        WaitUntil(() => XOf("Bus") > 20, limit: 1.2);
        Wait(8);
        Assert.True(XOf("Bus") > 20);

        Switch();
        // Boardings from the first day are forgotten here. Whatever is heard from now on would
        // come from the woman who sits down just before the second night.
        Sounds.Clear();
        Tap("Bench");
        Switch();
        for (var i = 0; i < 2; i++)
        {
            Tap("Bench");
            Assert.Equal("flutter", AnimationOf("Bench"));
            Wait(5);
        }

        Assert.True(XOf("Bus") > 20);
        Switch();
        // Below 5 the bus has passed its stop, so a boarding would already have been heard.
        WaitUntil(() => XOf("Bus") < 5);
        Assert.DoesNotContain("boarding", Sounds);
    }

    [Fact]
    public void Everyone_on_the_street_walks_or_rolls_from_the_start()
    {
        Wait(1);
        Assert.All(FindAll<WalkerBase>(), walker => Assert.NotEqual(DayNightManager.Change, walker.skeletonAnimation.AnimationName()));
    }

    /// <summary>
    /// Watch steps the page and keeps two flags for each car: whether it has been in sight, and
    /// whether it was there during a change of day and night. A new car must start out of sight,
    /// and one that disappears must have been seen first. Cars met by a change are exempt from the
    /// second rule, since the change may remove them anywhere.
    /// </summary>
    [Fact]
    public void Cars_keep_coming_by_day_and_by_night_each_from_out_of_sight_and_across_the_whole_road()
    {
        // In the first second cars may already stand in view. The clock runs on across the calls
        // of Watch, so later periods get no such allowance.
        const double Opening = 1;
        Dictionary<CarController, (bool Seen, bool Swept)> cars = [];
        // One count per period, the current one last. The street is watched for 40, 45 and 45
        // seconds, which gives three counts.
        List<int> arrivals = [0];
        var time = 0.0;
        void Watch(double seconds)
        {
            // Thirty steps make a second, so Watch(40) takes 1200 steps.
            for (var frame = 0; frame < seconds * 30; frame++, time += 1 / 30.0)
            {
                Step();
                var view = Camera.Main!.View;
                foreach (var car in FindAll<CarController>().Where(car => !cars.ContainsKey(car)))
                {
                    var inSight = car.skeletonAnimation.Bounds.Overlaps(view);
                    Assert.True(time < Opening || !inSight, $"{car.Name} came in sight at {car.Transform.Position.X}");
                    (cars[car], arrivals[^1]) = ((false, false), arrivals[^1] + 1);
                }

                // Runs over a copy, because the body replaces and removes entries of the
                // dictionary.
                foreach (var (car, (seen, swept)) in cars.ToList())
                {
                    if (car.IsAlive())
                    {
                        cars[car] = (seen || car.skeletonAnimation.Bounds.Overlaps(view), swept || Manager.Clear);
                    }
                    else if (!swept)
                    {
                        Assert.True(seen, $"{car.Name} left before it came in sight");
                        cars.Remove(car);
                    }
                }
            }
        }

        Watch(40);
        for (var period = 0; period < 2; period++)
        {
            Switch();
            arrivals.Add(0);
            Watch(45);
        }

        // Both ends count: 3 and 12 arrivals pass, 2 and 13 fail.
        Assert.All(arrivals, count => Assert.InRange(count, 3, 12));
    }

    [Fact]
    public void The_railway_sends_a_train_which_whistles()
    {
        Tap("Railway");
        WaitFor("Railway", "train", track: 10, limit: 1);
        Wait(2);
        Tap("Railway");
        Assert.Equal("whistle", AnimationOf("Railway", 20));
        Wait(6);
        Tap("Railway");
        Assert.Equal("rail", AnimationOf("Railway", 20));
    }

    [Fact]
    public void A_child_runs_to_the_seller_gets_a_balloon_and_keeps_it()
    {
        Wait(0.5);
        var boy = StayingBoy();
        // Taken without its sign, since he may turn before it is compared again.
        var pace = Math.Abs(boy.defaultVelocity.X);
        // He must be walking left and be past -7, which leaves the seller's place at -9 ahead of
        // him.
        WaitUntil(() => boy.defaultVelocity.X < 0 && XOf("Boy") < -7, limit: 60);
        Tap("Boy");
        Assert.Equal("run-none", AnimationOf("Boy"));
        WaitFor("MusicBox", "balloon", limit: 1);
        Assert.Equal(new Vector2(-9, -7.18f), boy.Transform.Position.XY());
        WaitFor("Boy", "walk-balloon", limit: 3);
        Assert.Equal(pace, Math.Abs(boy.defaultVelocity.X));

        TapWhenClear("Boy");
        Assert.Equal("run-balloon", AnimationOf("Boy"));
        WaitFor("Boy", "walk-balloon", limit: 2);
    }

    [Fact]
    public void A_child_who_runs_into_the_edge_can_be_tapped_again()
    {
        Wait(0.5);
        var boy = StayingBoy();
        (boy.Transform.Position, boy.defaultVelocity.X) = (new(16.5f, -7, 393), Math.Abs(boy.defaultVelocity.X));
        // He is set at 16.5 heading right, so the run carries him into the edge. His turn must
        // come within 1.1 seconds and leave him free for another tap.
        Tap("Boy");
        WaitUntil(() => boy.defaultVelocity.X < 0, limit: 1.1);
        TapWhenClear("Boy");
        Assert.Equal("run-none", AnimationOf("Boy"));
    }

    [Fact]
    public void Every_child_faces_the_clown_and_jumps_until_his_trick_is_over()
    {
        Wait(0.5);
        // The boy is already running when the clown is tapped, so the trick has to override a run
        // as well as a walk.
        Tap("Boy");
        Tap("Clown");
        Wait(0.5);
        var children = FindAll<ChildrenController>();
        Assert.Equal(2, children.Count);
        Assert.All(children, child =>
        {
            Assert.StartsWith("jump-", child.skeletonAnimation.AnimationName());
            // A child left of the clown must stand at angle 0 and one right of him at 180.
            Assert.Equal(child.Transform.Position.X < XOf("Clown") ? 0 : 180, child.Transform.EulerAngles.Y, 0.1);
        });

        Wait(4.3);
        Assert.Equal("walk-none", AnimationOf("Boy"));
        Assert.Equal(1.3, Math.Abs(Find<Body>("Boy").Velocity.X), 0.01);
    }

    [Fact]
    public void A_cat_that_has_curled_up_stays_until_a_tap_makes_it_stretch()
    {
        Wait(0.5);
        // A tap may lead to something other than curling up, so up to twenty are tried.
        for (var tries = 0; tries < 20 && AnimationOf("Cat") != "still"; tries++)
        {
            TapWhenClear("Cat");
            Wait(1.3);
        }

        var bed = XOf("Cat");
        Wait(3);
        TapWhenClear("Cat");
        // Position is compared exactly: for three seconds and at the tap itself the cat must not
        // have moved at all.
        Assert.Equal(("grow", bed), (AnimationOf("Cat"), XOf("Cat")));
        Wait(2);
        Assert.NotEqual(bed, XOf("Cat"));
    }

    [Fact]
    public void The_seller_whose_customer_the_night_takes_away_can_play_again()
    {
        WaitFor("MusicBox", "balloon", limit: 60);
        Wait(0.6);
        Tap("Sun");
        Wait(0.7);
        // Confirms that the change has not yet reached night, so the tap asks for the daytime
        // tune.
        Assert.True(Manager.IsDay);
        Tap("MusicBox");
        Assert.Equal("music", AnimationOf("MusicBox"));
    }

    [Theory]
    [InlineData("Granny", "jig")]
    [InlineData("Postman", "deliver")]
    [InlineData("Car", "honk")]
    public void A_passer_by_stops_for_a_tap_and_then_goes_on_the_same_way(string name, string reaction)
    {
        Wait(0.5);
        WaitUntil(() => CanTap(name));
        var body = Find<Body>(name);
        var way = body.Velocity;
        Tap(name);
        Wait(0.5);
        Assert.Equal((reaction, Vector2.Zero), (AnimationOf(name), body.Velocity));
        // Velocity must match in direction and speed, so turning round after the reaction would
        // fail.
        WaitUntil(() => body.Velocity == way, limit: 2);
    }

    /// <summary>One who turns at the edges, rather than being exchanged out of sight.</summary>
    private ChildrenController StayingBoy()
    {
        var boy = Find<ChildrenController>("Boy");
        // With the exchange turned off, the reference the story holds stays the boy on the street.
        boy.Require<Instance.Replace>().Enabled = false;
        return boy;
    }

    [Fact]
    public void A_walker_can_show_how_far_it_looks_ahead()
    {
        var (man, line) = (Find<YoungManController>(), new LineRenderer());
        Wait(1);
        man.lookAheadLine = line;
        man.WriteLine();
        Assert.Equal(XOf("YoungMan"), line.Positions[0].X, 0.1);
        Assert.Equal(man.monitorDistance, line.Positions[1].X - line.Positions[0].X, 0.001);
    }
}
