namespace Vanelda.Space;

/// <summary>The dying bounce of the tower and the planets.</summary>
internal static class Bounces
{
    /// <summary>Out and back by 1 / ratio; then, unless it is the last, half as far and twice as fast.</summary>
    /// <param name="shift">Starts a tween that changes something by so much, in so many seconds.</param>
    public static void Run(Func<float, float, Tween> shift, float ratio, float duration, bool last, Action then) =>
        shift(1 / ratio, duration).Eased(Ease.InOutBack).Then(() => shift(-1 / ratio, duration).Eased(Ease.InOutBack)
            .Then(last ? then : () => Run(shift, ratio * 2, duration / 2, last: true, then)));
}
