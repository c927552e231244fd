/*
 * Plays the toy shop at night, when its door can be tapped: a train brings out three toys, which
 * then dance until morning. Since the town opens by day, each story first calls Switch. Several
 * then let morning break in at a chosen moment, because door, train, toys and music must all be
 * reset by it, whatever they were doing.
 */
using Vanelda.Town;

namespace Vanelda.Tests;

public sealed class ToyStories : TownTest
{
    /// <summary>
    /// Searched anew at each use, so counts and names are those of the moment.
    /// </summary>
    private IReadOnlyList<ToyController> Toys => FindAll<ToyController>();

    [Fact]
    public void Three_different_toys_ride_out_and_dance_and_the_next_one_walks()
    {
        Switch();
        Tap("ToyDoor");
        WaitUntil(() => Toys.Count == 3, limit: 7);
        Assert.Distinct(Toys.Select(toy => toy.Name));
        Assert.True(Find<ToyManager>().toyAudioSource.IsPlaying);

        Wait(1);
        Assert.All(Toys, toy => Assert.True(toy.Transform.Position.Z < Find("ToyStoreDoor").Transform.Position.Z));
        Wait(1.5);
        // While they ride, each toy hangs on a parent and shares its X. Losing the parent, awaited
        // below, is how getting off is recognised.
        Assert.All(Toys, toy => Assert.Equal(toy.SceneObject.Parent!.Transform.Position.X, toy.Transform.Position.X, 0.01));
        Assert.All(Toys, toy => Assert.False(CanTap(toy.Name)));
        WaitUntil(() => Toys.All(toy => toy.toyState == ToyController.ToyState.dance && toy.SceneObject.Parent == null));

        Tap("ToyDoor");
        Assert.Equal("blink", AnimationOf("ToyStoreDoor"));
        Wait(3.5);
        TapWhenClear("ToyStoreFront");
        Wait(3);
        // Three came by train and the one let out at the shop front makes four.
        Assert.Equal(4, Toys.Count);
        TapWhenClear(Toys[0].Name);
        Assert.All(Toys, toy => Assert.Equal("dance", toy.skeletonAnimation.AnimationName()));
        // One sound for the first dance and one for the tap that sets all four dancing, not one
        // per toy.
        Assert.Equal(2, Sounds.Count(sound => sound == "dance"));

        // The shop front is not left busy, and a dance that the morning cuts short does not bar the door.
        TapWhenClear("ToyWindow");
        Assert.Equal("open_window", AnimationOf("ToyStore", 20));
        Switch();
        Assert.Empty(Toys);
        Assert.False(Find<ToyManager>().toyAudioSource.IsPlaying);
        Switch();
        Tap("ToyDoor");
        Assert.Equal("open", AnimationOf("ToyStoreDoor"));
    }

    [Fact]
    public void An_opening_that_the_morning_cuts_short_does_not_launch_the_train_twice()
    {
        Switch();
        Tap("Sun");
        Wait(0.6);
        Tap("ToyDoor");
        // Morning comes during this wait. If the broken opening lived on, the next night's door
        // tap would bring six toys and not three.
        Wait(3);
        Switch();
        Tap("ToyDoor");
        Wait(9);
        Assert.Equal(3, Toys.Count);
    }

    [Fact]
    public void A_door_that_opens_at_the_very_moment_of_dawn_leaves_no_toy_music_playing()
    {
        // Tries the door 4 to 9 frames after the sun, since the clash depends on the exact frame.
        // Each pass goes to night and back to day, so the next can begin with Switch again.
        for (var frames = 4; frames < 10; frames++)
        {
            Switch();
            Tap("Sun");
            Wait(frames * Runtime.FrameTime);
            Tap("ToyDoor");
            Wait(3);
            Assert.False(Find<ToyManager>().Exit);
        }
    }

    [Fact]
    public void A_train_that_the_morning_sends_home_at_its_stop_stays_home()
    {
        Switch();
        var home = XOf("Locomotive");
        Tap("ToyDoor");
        WaitUntil(() => XOf("Locomotive") < 3);
        Switch();
        // Time in which a departure or a dance left over from the stop would show.
        Wait(3);
        Assert.Equal(home, XOf("Locomotive"));
        Assert.DoesNotContain("dance", Sounds);
    }

    [Fact]
    public void The_train_returns_from_the_edge_and_can_set_out_again()
    {
        Switch();
        Tap("ToyDoor");
        WaitUntil(() => XOf("Locomotive") < -15, limit: 40);
        WaitUntil(() => XOf("Locomotive") > 15);
        TapWhenClear("ToyDoor");
        // The first three toys are still out, so the second trip must bring the total to six.
        WaitUntil(() => Toys.Count == 6, limit: 7);
    }

    [Fact]
    public void A_tap_does_not_drive_off_the_train_while_it_is_still_leaving_the_shop()
    {
        Switch();
        Tap("ToyDoor");
        TapWhenClear("Locomotive");
        Assert.Equal("toot", AnimationOf("Locomotive"));
        WaitFor("Locomotive", "run", limit: 1.3);
        // The locomotive answers the tap with a toot, but its stop must still lie ahead of it.
        Assert.True(Find<ToyTrainController>().stop);
    }
}
