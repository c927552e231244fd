namespace Vanelda.Engine;

/// <summary>Covers the screen between scenes. Nothing behind the veil can be touched until it has lifted altogether.</summary>
public sealed class ScreenFade : Component
{
    /// <summary>What covers the screen: a group with a picture or colour that blocks touches.</summary>
    public CanvasGroup Veil { get; set; } = null!;

    /// <summary>A fade that a later one overtakes never calls back. With no duration it is done on return.</summary>
    public void Cover(double seconds, Action? whenCovered = null)
    {
        Veil.BlocksTouches = true;
        Fade(1, seconds, () => whenCovered?.Invoke());
    }

    public void Lift(double seconds, Action? whenLifted = null) => Fade(0, seconds, () =>
    {
        Veil.BlocksTouches = false;
        whenLifted?.Invoke();
    });

    private void Fade(float alpha, double seconds, Action done)
    {
        if (seconds > 0)
        {
            Veil.FadeTo(alpha, seconds).Then(done);
            return;
        }

        Veil.CancelFade();
        Veil.Alpha = alpha;
        done();
    }
}
