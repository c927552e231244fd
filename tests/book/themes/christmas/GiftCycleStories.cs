/*
 * Plays the Christmas theme through its whole cycle: Santas carry presents from the workshop to
 * the mountain, the third present readies the sleigh, and the ride brings the riders back for
 * another round. SendSanta and Deliver bring the scene to a chosen stage, and WaitUntil follows
 * the figures by position, state or animation. Most stories then tap at an awkward moment and
 * check that the cycle neither repeats a step nor gets stuck.
 */
using Vanelda.Christmas;

namespace Vanelda.Tests;

/// <summary>From the workshop's door to the sleigh's homecoming.</summary>
public sealed class GiftCycleStories() : ThemeTest("christmas")
{
    private DoorController Door => Find<DoorController>();

    private bool DoorIsFree => !Door.wait && CanTap("Door");

    [Fact]
    public void A_hurried_Santa_delivers_and_comes_home_while_the_door_only_peeks()
    {
        var santa = SendSanta();
        // Taken as an absolute value, since the sign of the velocity is his direction and changes
        // on the way.
        var pace = Math.Abs(santa.defaultVelocity.X);
        WaitUntil(() => DoorIsFree);

        // More peeks than the door knows, for which he has to be kept waiting.
        santa.StopWalking();
        List<string?> peeks = [];
        for (var i = 0; i < 4; i++)
        {
            Tap("Door");
            peeks.Add(AnimationOf("Workshop"));
            WaitUntil(() => DoorIsFree);
        }

        // The first three peeks must all differ. The fourth has to repeat one, so it is only
        // checked for being a peek.
        Assert.Equal(3, peeks.Take(3).Distinct().Count());
        Assert.All(peeks, peek => Assert.StartsWith("peek", peek));
        // None of the four taps may have sent out a second Santa.
        Assert.Single(FindAll<SantaWorkingController>());

        santa.RestartWalking();
        // By now he is well on his way left. The tap makes him four times as fast in the same
        // direction, and after the delivery he walks right at his ordinary pace.
        WaitUntil(() => santa.Transform.Position.X < -9 && CanTap(santa.Name));
        Tap(santa);
        Assert.Equal(-4 * pace, santa.defaultVelocity.X);
        WaitUntil(() => santa.workState == SantaWorkingController.WorkState.none);
        Assert.Equal(pace, santa.defaultVelocity.X);
        Assert.Equal("still-gift3", AnimationOf("Mountain"));

        WaitUntil(() => santa.Transform.Position.X > Door.Transform.Position.X + 1);
        // The greater Z places him further back, so the workshop's wall covers him on his way in.
        Assert.True(santa.Transform.Position.Z > Door.Transform.Position.Z, "He should be behind the wall.");
        WaitUntil(() => !santa.IsAlive());
        Assert.Equal("SantaWrapper", SendSanta().Name);
    }

    [Fact]
    public void A_present_that_arrives_during_a_bounce_stays_on_the_mountain()
    {
        // One present is there, so the mountain bounces as gift3. The second Santa is almost at it
        // when the tap starts the bounce.
        Deliver(1);
        var santa = SendSanta();
        WaitUntil(() => santa.Transform.Position.X < -12.8);
        Tap("Mountain");
        Assert.Equal("bounce-gift3", AnimationOf("Mountain", 10));
        Wait(1.5);
        // The end of the bounce must not bring back the gift3 it started with, because the second
        // present has arrived meanwhile.
        Assert.Equal("still-gift2", AnimationOf("Mountain"));
    }

    [Fact]
    public void Three_presents_send_the_sleigh_round_the_sky_once_however_often_it_is_tapped()
    {
        Deliver(3);
        WaitUntil(() => CanTap("Sleigh"));
        // The sleigh is tapped at the start, half a second later and again once it is loaded. One
        // "heave" and an unchanged "loaded" show that only the first tap counted.
        Tap("Sleigh");
        Wait(0.5);
        Tap("Sleigh");
        WaitUntil(() => AnimationOf("Sleigh") == "loaded");
        Tap("Sleigh");
        Wait(1.5);
        Assert.Equal("loaded", AnimationOf("Sleigh"));
        Assert.Single(Sounds, "heave");
        Assert.Single(FindAll("SantaOvernight"));
        Assert.Empty(FindAll("Mountain"));

        WaitUntil(() => FindAll("SleighFlying").Count > 0);
        var sleigh = Find<SleighFlyingController>();
        Assert.Empty(FindAll<SleighRider>());
        Assert.True(sleigh.flyingAudioSource.IsPlaying);
        // Waits until the presents are gone and the sleigh can be tapped again, so this tap meets
        // an empty sleigh still in flight.
        WaitUntil(() => sleigh.giftState == SleighFlyingController.GiftState.none && CanTap("SleighFlying"));
        Tap("SleighFlying");
        Wait(1.6);
        Assert.Equal("still-none", AnimationOf("SleighFlying"));
        Assert.False(sleigh.flyingAudioSource.IsPlaying);

        WaitUntil(() => FindAll("Sleigh").Count > 0);
        Wait(0.2);
        Assert.All(["SantaBig", "SantaSmall"], rider => Assert.Equal("alight", AnimationOf(rider, 10)));
        // Both riders must be walking and free again, not merely have got off.
        Assert.Equal(2, FindAll<SleighRider>().Count(rider => !rider.wait && rider.Require<Body>().Velocity.X != 0));
        // The first delivery of the next round clears away the overnight Santa and so shows that
        // the cycle starts again.
        Deliver(1);
        Assert.Empty(FindAll("SantaOvernight"));
    }

    [Fact]
    public void The_riders_face_their_way_to_the_sleigh_and_walk_on_as_they_went_before_the_ride()
    {
        Deliver(3);
        var (big, small) = (Find<SantaBigController>(), Find<SantaSmallController>());
        // Puts the small Santa at x 0 and sends both riders left, so that their direction before
        // the ride is known.
        small.Transform.SetPositionX(0);
        foreach (var rider in new SleighRider[] { big, small })
        {
            rider.defaultVelocity.X = -Math.Abs(rider.defaultVelocity.X);
        }

        Wait(0.2);
        Tap("Sleigh");

        // The small one runs left to the sleigh and is still facing that way when he jumps in.
        WaitUntil(() => AnimationOf("SantaSmall") == "ride");
        Wait(4.2);
        Assert.Equal(180, small.Transform.LocalEulerAngles.Y);

        // A "Sleigh" is there before the ride too. Waiting for the flight first makes sure that
        // the next wait finds the one that has come home.
        WaitUntil(() => FindAll("SleighFlying").Count > 0);
        WaitUntil(() => FindAll("Sleigh").Count > 0, limit: 60);
        Wait(1);
        Assert.All<SleighRider>([big, small], rider => Assert.True(rider.Require<Body>().Velocity.X < 0, $"{rider.Name} goes right."));
    }

    [Theory]
    [InlineData("SantaBig", false)]
    [InlineData("SantaSmall", false)]
    [InlineData("SantaBig", true)]
    public void A_ride_called_by_a_Santa_is_neither_restarted_nor_unloaded_by_the_sleigh(string caller, bool jingling)
    {
        var sleigh = Find<SleighController>();
        // In the jingling case the third present is held back, as it has to land during the
        // sleigh's own answer.
        Deliver(jingling ? 2 : 3);
        if (jingling)
        {
            // The last present lands while the sleigh is still answering a tap of its own, whose end must not free it.
            SendSanta();
            // Taps the sleigh whenever it is free until gift1 shows that the third present has
            // landed. The assertion after the loop confirms that a jingle was running at that
            // moment.
            while (AnimationOf("Mountain") != "still-gift1")
            {
                if (!sleigh.wait)
                {
                    Tap(sleigh);
                }

                Step();
            }

            Assert.Equal("jingle", AnimationOf("Sleigh", 10));
        }

        WaitUntil(() => CanTap(caller));
        Tap(caller);
        Wait(0.3);
        // The ride has been under way for 0.3 seconds. Neither this tap nor the one on the loaded
        // sleigh may start it again, so each sound is heard once.
        Tap("Sleigh");
        WaitUntil(() => AnimationOf("Sleigh") == "loaded");
        Tap("Sleigh");
        Wait(1.5);
        Assert.Equal("loaded", AnimationOf("Sleigh"));
        Assert.Equal((1, 1), (Sounds.Count(sound => sound == "heave"), Sounds.Count(sound => sound == "dash")));
    }

    [Fact]
    public void A_small_Santa_called_away_in_mid_jingle_cannot_be_tapped_out_of_his_ride()
    {
        Deliver(2);
        var santa = SendSanta();
        // Close enough that the third present lands while the small Santa still jingles. The
        // sleigh's tap then calls him away in the middle of it.
        WaitUntil(() => santa.Transform.Position.X < -12.4);
        Tap("SantaSmall");
        Wait(0.9);
        Tap("Sleigh");
        Wait(2.5);
        // This tap must not replace his "ride". Both riders then have to be gone within 4 seconds,
        // or the sleigh would never leave.
        Tap("SantaSmall");
        Assert.Equal("ride", AnimationOf("SantaSmall"));
        WaitUntil(() => FindAll<SleighRider>().Count == 0, limit: 4);
    }

    [Fact]
    public void A_cheer_that_outlasts_the_delivery_leaves_the_sleigh_empty()
    {
        Deliver(3);
        Tap("Sleigh");
        WaitUntil(() => FindAll("SleighFlying").Count > 0);
        var sleigh = Find<SleighFlyingController>();

        // The presents go just after it has left the page, so it is fetched back for this last tap.
        WaitUntil(() => sleigh.Transform.Position.X < -24.4);
        Wait(0.1);
        // Brought back to where it can be tapped, it starts a cheer while it still has its
        // presents. They go during the cheer, so its end must show the empty sleigh and not the
        // state it began with.
        sleigh.Transform.SetPositionX(-6);
        Step();
        Tap(sleigh);
        Assert.Equal("cheer", AnimationOf("SleighFlying", 10));

        WaitUntil(() => !sleigh.wait);
        Assert.Equal("still-none", AnimationOf("SleighFlying"));
    }

    [Fact]
    public void Leaving_takes_along_what_the_riders_and_the_smoke_were_waiting_to_do()
    {
        Deliver(3);
        // Two fingers at once start both the ride and the smoke. The small Santa's wait flag
        // confirms that something is pending before the scene is unloaded.
        Tap(PlaceOf("Sleigh"), PlaceOf("HouseChimney"));
        Wait(0.5);
        Assert.True(Find<SantaSmallController>().wait);

        Runtime.Scenes.Unload(ThemeScene!);
        // Cleared after the unloading, so a sound in the next 4 seconds could only come from an
        // action that outlived the scene.
        Sounds.Clear();
        Wait(4);
        Assert.Empty(Sounds);
    }

    /// <summary>
    /// Expects no Santa to be out: the door would only peek, and Find would return the one already
    /// walking. He has one second to appear after the tap.
    /// </summary>
    private SantaWorkingController SendSanta()
    {
        WaitUntil(() => DoorIsFree);
        Tap("Door");
        WaitUntil(() => FindAll<SantaWorkingController>().Count > 0, limit: 1);
        return Find<SantaWorkingController>();
    }

    /// <summary>
    /// Waits until each Santa is gone before sending the next, since the door lets out one at a
    /// time. The mountain shows gift3 after one present, gift2 after two and gift1 after three.
    /// </summary>
    private void Deliver(int presents)
    {
        for (var i = 0; i < presents; i++)
        {
            var santa = SendSanta();
            WaitUntil(() => !santa.IsAlive());
        }
    }
}
