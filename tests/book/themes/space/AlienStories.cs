/*
 * Checks the aliens that walk about the space page: their tricks, the bun's rolling, and the
 * distance they keep from each other. Reach picks a moment just after a turn, because an edge met
 * during a trick would change the velocity that the stories compare. After a trick each alien must
 * take up its former velocity and its walk again.
 */
using Vanelda.Space;

namespace Vanelda.Tests;

public sealed class AlienStories() : ThemeTest("space")
{
    [Theory]
    [InlineData("Balloon", true)]
    [InlineData("Boy", true)]
    [InlineData("Eyeglass", false)]
    [InlineData("Frog", false)]
    [InlineData("Octopus", false)]
    [InlineData("Striped", false)]
    [InlineData("LizardGirl", false)]
    public void An_alien_does_its_trick_once_and_goes_on_as_before(string name, bool keepsWalking)
    {
        var alien = Reach<AlienBase>(name);
        var (pace, skin) = (alien.rigidbody2D.Velocity, alien.skeletonAnimation.Skin);
        Sounds.Clear();
        Tap(alien);
        Tap(alien);
        // Balloon and Boy do their trick while walking; the other five stand still for it.
        Assert.Equal(keepsWalking ? pace : Vector2.Zero, alien.rigidbody2D.Velocity);
        // The second tap adds a blip but not the alien's own sound, since the trick is still going
        // on.
        Assert.Equal(["blip", alien.tapAudioClip!.Name, "blip"], Sounds);

        WaitUntil(() => !alien.wait);
        Assert.Equal((pace, "walk"), (alien.rigidbody2D.Velocity, AnimationOf(name)));
        // LizardGirl alone must come out of the trick with another skin.
        Assert.Equal(name == "LizardGirl", alien.skeletonAnimation.Skin != skin);
    }

    [Fact]
    public void The_bun_rolls_from_edge_to_edge_until_it_is_asked_to_stand()
    {
        var bun = Reach<BunAlienController>("Bun");
        Tap(bun);
        WaitUntil(() => bun.rigidbody2D.Velocity == bun.rollingVelocity);
        WaitUntil(() => bun.rigidbody2D.Velocity == -bun.rollingVelocity);
        Wait(0.2);
        Assert.Equal(("roll", 180), (AnimationOf("Bun"), bun.Transform.EulerAngles.Y));

        // A tap during the roll does not stop it at once; the bun stands only later, as the wait
        // below allows.
        Tap(bun);
        Assert.Equal("roll", AnimationOf("Bun"));

        // It stands still facing the way it last rolled, and walks on that way.
        WaitUntil(() => AnimationOf("Bun") == "stand");
        var leftwards = bun.Transform.EulerAngles.Y == 180;
        WaitUntil(() => AnimationOf("Bun") == "walk");
        Assert.Equal(leftwards ? -bun.walkingVelocity : bun.walkingVelocity, bun.rigidbody2D.Velocity);
    }

    [Fact]
    public void Aliens_of_one_lane_keep_to_their_beats_and_all_stay_on_the_page()
    {
        var aliens = FindAll<AlienBase>().ToList();
        // The order in each lane is fixed here. Should two aliens pass each other, their
        // difference turns negative and also counts as less than 2.5.
        var lanes = aliens.GroupBy(alien => alien.SceneObject.Layer).Select(lane => lane.OrderBy(X).ToList()).ToList();
        Assert.False(Happens(() => aliens.Any(alien => Math.Abs(X(alien)) > 17)
            || lanes.Any(lane => lane.Zip(lane.Skip(1)).Any(pair => X(pair.Second) - X(pair.First) < 2.5)), within: 90));

        static float X(AlienBase alien) => alien.Transform.Position.X;
    }

    /// <summary>Waits until it is in the open, and has just turned, so that it meets no edge during a trick.</summary>
    private T Reach<T>(string name) where T : AlienBase
    {
        var alien = Find<T>(name);
        var heading = alien.rigidbody2D.Velocity;
        // The first change of velocity is taken as the turn.
        WaitUntil(() => alien.rigidbody2D.Velocity != heading, limit: 60);
        WaitUntil(() => CanTap(name));
        return alien;
    }
}
