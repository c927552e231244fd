namespace Vanelda;

/// <summary>Rocks a widget gently about its pivot, so that a paper creature seems to be watching.</summary>
public sealed class Sway : Component
{
    public float degrees = 2.5f;
    public float seconds = 4;

    protected override void Update() =>
        Transform.LocalEulerAngles = new(0, 0, degrees * (float)double.SinPi(2 * Runtime.Time / seconds));
}
