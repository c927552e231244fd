/*
 * Writes an animation onto a small figure, bakes it and measures the bounds of its pose at chosen
 * moments. Poses does the baking and hands back a function from a fraction of the animation to
 * those bounds, so the tests see movement only through the size and centre of a box. The figure's
 * parts are placed so that showing one widens the box by a known amount.
 */
using Vanelda.Kit;

namespace Vanelda.Tests;

public sealed class MotionTests : IDisposable
{
    private const string Figure = """
        <g id='body' data-pivot='0 0'><rect x='-25' y='-50' width='50' height='50'/>
          <g id='mouth' data-pivot='0 -25'><rect data-swap='shut' width='5' height='5'/><rect data-swap='open' x='-75' width='5' height='5'/></g>
        </g>
        <rect id='note' data-pivot='100 -50' data-hidden='' x='100' y='-50' width='25' height='25'/>
        """;

    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Movements_are_in_the_drawings_terms_and_add_up()
    {
        // The body's centre rests at (0, 0.5), and Move adds (1, 1) throughout. Halfway, X adds 2
        // more and the quarter turn, clockwise, swings the centre from above the pivot to its
        // right: (3, 1) + (0.5, 0) = (3.5, 1). The mouth is hidden because it would stretch the
        // box.
        var at = Poses(
            m => m.Hide("mouth").X("body", (0.5, 100)).Move("body", 50, -50).While(0.25, 0.75, part => part.Turn("body", 90)));
        AssertNear(new(1, 1.5f), at(0).Center);
        AssertNear(new(3.5f, 1), at(0.5f).Center);
        AssertNear(new(1, 1.5f), at(1).Center);
    }

    [Fact]
    public void Props_and_swapped_pictures_show_only_in_their_stretch()
    {
        var at = Poses(m => m.Appear("note", 0.1, 0.9).Talk(1, 0.4, 0.7));
        // The body is 1 wide. The note reaches x = 2.5, which makes 3, and the open mouth reaches
        // -1.5, which makes 4.
        Assert.Equal([1, 3, 4, 3, 1], new[] { 0, 0.35f, 0.5f, 0.65f, 1 }.Select(time => MathF.Round(at(time).Width)));
    }

    [Theory]
    [InlineData("tail", "open", 0.5, "no bone \"tail\"")]
    [InlineData("mouth", "grin", 0.5, "no picture \"grin\"")]
    [InlineData("mouth", "open", 2, "key times")]
    public void A_mistake_names_the_rig_and_the_animation(string bone, string picture, double time, string words)
    {
        // GetBaseException unwraps the mistake in case it arrives inside another exception.
        var mistake = Assert.ThrowsAny<Exception>(() => Poses(m => m.Swap(bone, picture).Turn(bone, (time, 5)))).GetBaseException();
        Assert.Contains("figure, animation \"act\"", mistake.Message);
        Assert.Contains(words, mistake.Message);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05, $"{actual}");

    private Func<float, Rect> Poses(Action<Motion> write)
    {
        using var rig = Studio.Bake<Rig>(studio.Rig(Figure).Once("act", 2, write));
        return fraction => Pose.Of(rig, 0, rig.Animation("act"), 2 * fraction).Bounds;
    }
}
