using Vanelda.Kit;

namespace Vanelda.Tests;

public sealed class MoverTests : Playroom
{
    [Fact]
    public void AWandererKeepsItsPaceAndItsBandAndComesRoundAgain()
    {
        var walker = Release(Moves.Wander(4, -6, -2).Leftwards(), x: 0, y: -4);
        Seconds(2);
        Near(new(-8, -4), walker.Position.XY(), tolerance: 1.5f);
        Assert.Equal(180, walker.EulerAngles.Y);
        Seconds(4);
        Assert.InRange(walker.Position.X, 8, 16);
        Assert.InRange(walker.Position.Y, -6, -2);
    }

    [Fact]
    public void OneThatTurnsBackFindsItsWayInFromFarBeyondTheEdge()
    {
        var walker = Release(Moves.Wander(4, -6, -2).Rightwards().TurningBack(), x: 25, y: -4);
        Seconds(4);
        Assert.InRange(walker.Position.X, 0, 12);
        Assert.Equal(180, walker.EulerAngles.Y);
    }

    [Fact]
    public void StopAndGoStandsThroughItsStopAndSetsOffAgainAfterAPause()
    {
        var walker = Release(Moves.Wander(2, -6, -2).Rightwards().StopAndGo("idle", "up"), x: 0, y: -4);
        var (skeleton, controller) = (walker.SceneObject.Require<Skeleton>(), walker.SceneObject.Require<Animation.AnimateController>());
        Seconds(1.1);
        var resting = walker.Position;
        controller.wait = true;
        Seconds(3);
        Assert.Equal(("up", resting), (skeleton.AnimationName(), walker.Position));

        controller.wait = false;
        Seconds(0.5);
        Assert.Equal("idle", skeleton.AnimationName());
        Assert.True(walker.Position.X > resting.X + 0.8);
    }

    private Transform Release(Play.MotionConfig motion, double x, double y)
    {
        var role = Cast("Walker").Moving(motion);
        Begin(new PlayRules(role).Start(role, Entrance.At(x, y, 0)));
        return Manager.drawObjects[0].Transform;
    }
}
