/*
 * Fills the oak with chosen occupants and checks who stays, who is replaced and which coat is
 * handed on. TapTreeFor settles who comes, TapTree taps and waits, and Occupant reads whom the
 * tree's controller holds at that moment.
 */
using Vanelda.Forest;

namespace Vanelda.Tests;

public sealed class ForestTreeStories : ForestTest
{
    private const string Tree = "Oak";

    private static readonly string[] Poses = ["Monkey1SitLeft", "Monkey1StandRight", "Monkey2HangRight"];

    /// <summary>
    /// Read from the controller at each use, so it names the newcomer as soon as one has replaced
    /// another.
    /// </summary>
    private SceneObject Occupant => Find<TreeController>(Tree).drawObject!;

    [Theory]
    [InlineData("Owl1", "hoot"), InlineData("Owl2", "hoot"), InlineData("Woodpecker", "drum"), InlineData("Beehive", "swarm")]
    public void A_bird_or_a_hive_stays_and_answers_for_its_tree(string name, string reaction)
    {
        var occupant = TapTreeFor(name);

        TapTree();

        Assert.Same(occupant, Occupant);
        Assert.Equal(reaction, AnimationOf(name));
    }

    [Fact]
    public void A_restless_monkey_changes_its_pose_at_every_tap_on_it_and_keeps_its_coat()
    {
        var monkey = TapTreeFor(Poses[0]);
        monkey.Require<Skeleton>().Skin = "grey";
        // The step reads Occupant again, since the monkey just tapped is gone and the next tap
        // must go to its successor.
        for (var taps = 0; taps < 8; taps++, monkey = Occupant)
        {
            var body = monkey.Require<Skeleton>().Bounds.Center;
            TapWorld(body.X, body.Y);
            Wait(1);

            Assert.False(monkey.IsAlive());
            // Leaving out the old name means that the same pose twice running counts as a failure.
            Assert.Contains(Occupant.Name, Poses.Except([monkey.Name]));
            Assert.Equal("grey", Occupant.Require<Skeleton>().Skin);
        }
    }

    /// <summary>
    /// The first row hands "golden" on to another monkey. In the second an owl comes, which keeps
    /// its "default" skin.
    /// </summary>
    [Theory]
    [InlineData("Monkey1HandstandLeft", "Monkey2HoldRight", "golden"), InlineData("Monkey2HoldLeft", "Owl1", "default")]
    public void A_sociable_monkey_stays_and_gets_a_companion_in_its_coat_if_that_fits(string first, string companion, string coat)
    {
        var monkey = TapTreeFor(first);
        monkey.Require<Skeleton>().Skin = "golden";

        Assert.Equal(coat, TapTreeFor(companion).Require<Skeleton>().Skin);
        Assert.True(monkey.IsAlive());

        Tap(monkey);
        Assert.Equal("show-off", monkey.Require<Skeleton>().AnimationName());
    }

    /// <summary>Taps with the dice loaded, so that whoever comes has this name.</summary>
    private SceneObject TapTreeFor(string name)
    {
        // The name stays in force for later taps on the tree, until another call replaces it.
        Manager.appearanceManualRatios[Tree] = [name];
        TapTree();
        return Assert.Single(FindAll(name));
    }

    private void TapTree()
    {
        Tap(Tree);
        Wait(1);
    }
}
