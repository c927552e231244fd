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
        Assert.Equal(keepsWalking ? pace : Vector2.Zero, alien.rigidbody2D.Velocity);
        Assert.Equal(["blip", alien.tapAudioClip!.Name, "blip"], Sounds);

        WaitUntil(() => !alien.wait);
        Assert.Equal((pace, "walk"), (alien.rigidbody2D.Velocity, AnimationOf(name)));
        Assert.Equal(name == "LizardGirl", alien.skeletonAnimation.Skin != skin);
    }

    [Fact]
    public void The_bun_rolls_from_edge_to_edge_until_it_is_asked_to_stand()
    {
        var bun = Reach<BunAlienController>("Bun");
        Tap(bun);
        WaitUntil(() => bun.rigidbody2D.Velocity == bun.rollingVelocity);
        WaitUntil(() => bun.rigidbody2D.Velocity == -bun.rollingVelocity);
        Reach<BunAlienController>("Bun");
        Assert.Equal(("roll", 180), (AnimationOf("Bun"), bun.Transform.EulerAngles.Y));

        Tap(bun);
        Assert.Equal("roll", AnimationOf("Bun"));
        WaitUntil(() => AnimationOf("Bun") == "walk");
        Assert.Equal(-bun.walkingVelocity, bun.rigidbody2D.Velocity);
    }

    /// <summary>Waits until it is in the open, and too far from the edges to turn during a trick.</summary>
    private T Reach<T>(string name) where T : AlienBase
    {
        var alien = Find<T>(name);
        WaitUntil(() => Math.Abs(alien.Transform.Position.X) < 13 && CanTap(name), limit: 60);
        return alien;
    }
}
