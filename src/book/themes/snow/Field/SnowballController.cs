namespace Vanelda.Snow;

/// <summary>The ball in front of the father, which grows as it rolls.</summary>
public sealed class SnowballController : Component
{
    public static readonly Vector3 StartingPlace = new(-2.16f, 1.14f, 0.01f);

    private const float TurnSeconds = 3;
    private const float GrowingSeconds = 30;
    private const float GrownScale = 3;
    private const float GrownX = -3.6f;

    public void Reset()
    {
        SceneObject.CancelTweens();
        (Transform.LocalScale, Transform.LocalPosition) = (Vector3.One, StartingPlace);
    }

    /// <summary>Keeps it behind his hands when he has turned round.</summary>
    public void Turn(int direction) => Transform.SetLocalPositionZ(Math.Abs(Transform.LocalPosition.Z) * direction);

    /// <param name="direction">1 is counter-clockwise as seen on the page, whichever way he faces.</param>
    public void Roll(int direction)
    {
        var mirrored = Transform.Matrix.GetDeterminant() < 0;
        SceneObject.RotateBy(360 * (mirrored ? -direction : direction), TurnSeconds).Repeated();
        SceneObject.ScaleTo(new(GrownScale), GrowingSeconds);
        SceneObject.MoveLocalX(GrownX, GrowingSeconds);
    }

    public void Pause() => SceneObject.PauseTweens();

    public void Resume() => SceneObject.ResumeTweens();
}
