/*
 * Checks that tweens share an object channel by channel, and how delays, pauses, cancelling,
 * rotation and easing behave. Each test starts tweens on the same kind of object at the origin,
 * lets time pass and compares the transform with a value worked out by hand.
 */
namespace Vanelda.Tests;

public sealed class TweenTests : Playground
{
    private readonly SceneObject kite;
    private int calls;

    public TweenTests() => kite = Put("Kite", 0, 0);

    [Fact]
    public void Each_writes_only_its_channels_and_the_newest_wins_them()
    {
        kite.MoveTo(new Vector2(10, 10), 2).Then(() => calls++);
        kite.ScaleTo(new(3), 2);
        Seconds(1);
        // Takes over Y alone. The older move keeps X, still reaches 10 and still calls back once,
        // and Z is left to the value set by hand.
        kite.MoveY(-1, 0.5);
        kite.Transform.SetPositionZ(7);
        Seconds(1);
        Assert.Equal((new Vector3(10, -1, 7), new Vector3(3), 1), (kite.Transform.Position, kite.Transform.LocalScale, calls));
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_object_then_is()
    {
        kite.MoveX(10, 1).Delayed(1);
        Seconds(0.5);
        kite.Transform.SetPositionX(6);
        Seconds(1);
        // The tween begins at 1 second, after the object was put at 6, and half a second later is
        // midway from 6 to 10. Reading the start when it was created would give 5.
        Assert.Equal(8, kite.Transform.Position.X, 0.01);
    }

    [Fact]
    public void Pausing_and_cancelling_take_delayed_calls_but_leave_timers()
    {
        kite.MoveX(4, 1).Then(() => Assert.Fail("cancelled"));
        kite.DelayedCall(1, () => Assert.Fail("cancelled"));
        kite.After(1, () => calls++).Repeated(3);
        kite.PauseTweens();
        // The pause holds the move and the delayed call at zero while the timer fires at 1 and 2
        // seconds. The half second after it takes the move to 2, and cancelling leaves the timer
        // its third call.
        Seconds(2);
        kite.ResumeTweens();
        Seconds(0.5);
        kite.CancelTweens();
        Seconds(5);
        Assert.Equal(2, kite.Transform.Position.X, 0.01);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void Rotations_take_the_short_way_or_go_on_without_end()
    {
        kite.Transform.SetLocalEulerAnglesZ(340);
        kite.RotateZ(0, 1);
        Seconds(0.5);
        // From 340 to 0 the short way is 20 degrees forward, so halfway is 350 and not 170.
        Assert.Equal(350, kite.Transform.EulerAngles.Z, 0.01);

        kite.CancelTweens();
        kite.RotateBy(360, 2).Repeated();
        Seconds(20.5);
        // 180 degrees a second for 20.5 seconds make 3690, which is ten full turns and 90. From
        // 350 that leads to 440, or 80.
        Assert.Equal(80, kite.Transform.EulerAngles.Z, 0.1);
    }

    /// <summary>
    /// Negative values are allowed, since InBack first pulls back below its start, and Step stays
    /// at 0 until the very end.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5, 0.75)]
    [InlineData(Ease.InOutCubic, 0.25, 0.0625)]
    [InlineData(Ease.InBack, 0.5, -0.0877)]
    [InlineData(Ease.OutCirc, 0.5, 0.866)]
    [InlineData(Ease.OutBounce, 0.5, 0.7656)]
    [InlineData(Ease.Step, 0.99, 0)]
    public void Curves_have_their_usual_shapes(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), 0.001);
}
