/*
 * Sends a minimal LaneWalker across a playground and checks how it steers round an obstacle and
 * turns at an edge. PutWalker builds the figure at x 0, then simulated seconds pass and its final
 * position and heading are read.
 */
namespace Vanelda.Tests;

public sealed class LaneWalkerTests : Playground
{
    private const int Obstacles = 11;

    /// <summary>
    /// The obstacle's centre is at y -6. From -6.3 the lower side is freer, from -5.7 the upper
    /// one. At exactly -6 neither is, and the walker goes up towards the middle.
    /// </summary>
    [Theory]
    [InlineData(-6.3f, -1)]
    [InlineData(-5.7f, 1)]
    [InlineData(-6, 1)]
    public void It_passes_an_obstacle_on_the_freer_side_or_else_towards_the_middle(float y, int side)
    {
        Put("Fountain", 4, -6, new CircleCollider { Radius = 1, IsTrigger = true }).Layer = Obstacles;
        var walker = PutWalker(y);
        Seconds(8);
        Assert.True(walker.Position.X > 6);
        // Multiplying by side turns both directions into one comparison: with side -1 the walker
        // must end below -6.9, with side 1 above -5.1.
        Assert.True((walker.Position.Y + 6) * side > 0.9);
        Assert.Equal(walker.Position.Y + 400, walker.Position.Z, 0.001);
    }

    [Fact]
    public void It_turns_back_at_the_edge()
    {
        Put(LaneWalker.RightEdge, 3, 0, new BoxCollider { Size = new(1, 30), IsTrigger = true });
        var walker = PutWalker(-4);
        Seconds(4);
        // Unhindered, 4 seconds at speed 2 would take it to x 8. Ending left of -2 means it turned
        // at the edge and walked back past its start.
        Assert.True(walker.Position.X < -2);
        Assert.Equal(180, walker.EulerAngles.Y, 0.1);
    }

    /// <summary>
    /// groundLayer is a bit mask while the obstacle's Layer is an index, hence the shift by
    /// Obstacles.
    /// </summary>
    private Transform PutWalker(float y) => Put(
        "Walker", 0, y, Body.Floating(), new CircleCollider { Radius = 0.3f, IsTrigger = true },
        new Town.PositionToDepth { Initialize = false, defaultPosition = new(0, 0, 400) },
        new Stroller { defaultVelocity = new(2, 1), groundLayer = 1 << Obstacles, monitorDistance = 1.5f }).Transform;

    private sealed class Stroller : LaneWalker
    {
        protected override void Start() => SetOff();
    }
}
