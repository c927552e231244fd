/*
 * Checks what a tapped figure does: its animation, its sound, its change of motion and its return
 * to normal. Spawn supplies a swimming fish with a configurable reaction, while two tests place a
 * figure in the scene by hand. Results are read from the animation's name, the sounds heard and
 * the distance covered.
 */
using Vanelda.Kit;

namespace Vanelda.Tests;

public sealed class TapReactionTests : Playroom
{
    private static readonly Sound Blub = new("blub", Sfx.Pop());

    /// <summary>
    /// The numbers are the sounds expected from two taps and the bounds of the distance swum.
    /// Undisturbed, the fish covers about 1 unit. It goes backwards after Flip, much further after
    /// Faster and hardly at all after Pause. One sound instead of two means the second tap was
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("", 2, 0.9, 1.3)]
    [InlineData(TapController.Flip, 1, -1.3, -0.6)]
    [InlineData(TapController.Faster, 2, 3, 6)]
    [InlineData(TapController.Pause, 2, 0, 0.1)]
    [InlineData(TapController.PlayOut, 1, 0.9, 1.3)]
    [InlineData(TapController.NewSkin, 2, 0.9, 1.3)]
    public void Two_quick_taps_are_answered_as_configured_and_then_it_swims_on(
        string motion, int answers, double least, double most)
    {
        var fish = Spawn(motion);
        var from = fish.Transform.Position.X;
        Tap(fish);
        Tap(fish);
        Seconds(0.8);
        Assert.Equal(("up", answers), (fish.Require<Skeleton>().AnimationName(), Heard.Count));
        Assert.InRange(fish.Transform.Position.X - from, least, most);

        // About 1.3 seconds after the taps the reaction must be over, with both wait flags
        // cleared, or the fish would not answer again.
        Seconds(0.5);
        Assert.Equal("idle", fish.Require<Skeleton>().AnimationName());
        Assert.False(fish.Require<Animation.AnimateController>().wait || fish.Require<TapController>().wait);
    }

    [Fact]
    public void Return_goes_home_rests_and_swims_off_again()
    {
        // The fish grew at (-5, 0) and has swum away for some seconds before the tap. It must be
        // back at that place first and past x -4 two seconds later.
        var fish = Spawn(TapController.Return);
        Seconds(4);
        Tap(fish);
        Seconds(6.8);
        Near(new(-5, 0), fish.Transform.Position.XY());
        Seconds(2);
        Assert.True(fish.Transform.Position.X > -4);
    }

    [Fact]
    public void A_sound_that_is_missing_is_logged_but_does_not_break_off_the_reaction()
    {
        // Begun without rules, the manager has no clip for "blub", while the bush added afterwards
        // still asks for it.
        Begin(new());
        var bush = Scene.Add(Cast("Bush").Template.Answering("up", Blub));
        Tap(bush);
        ExpectError("blub");
        Assert.Equal("up", bush.Require<Skeleton>().AnimationName());
    }

    [Fact]
    public void A_figure_ahead_of_the_play_manager_in_the_scene_finds_the_tables_it_reads_at_its_start()
    {
        // A function, because two equal roles are needed: one stands in the scene before Begin
        // adds the manager, the other gives the manager its tables.
        static Role Clam() => Cast("Clam").InSkins("small big").TapAction("", "up").With(new Sea.CalmController());
        var clam = Scene.Add(Clam().At(-5, 0, 0));
        Begin(new PlayRules(Clam()));

        Tap(clam);
        Assert.Equal("up", clam.Require<Skeleton>().AnimationName());
        Seconds(1.2);
        Assert.Equal("idle", clam.Require<Skeleton>().AnimationName());
    }

    /// <summary>
    /// With climb 0 the fish swims level, so x alone measures its way. Two skins give NewSkin
    /// something to change to, and the second's wait lets it finish growing before a test taps it.
    /// </summary>
    private SceneObject Spawn(string motion)
    {
        var fish = Cast("Fish").Moving(Moves.Wander(1, -3, 3, climb: 0).Rightwards()).Reacting(motion, "up", Blub)
            .InSkins("small big");
        Begin(new PlayRules(fish).Spawner("Ground", 1, fish));
        Tap(-5, 0);
        Seconds(1);
        return Manager.drawObjects[0];
    }
}
