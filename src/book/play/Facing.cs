namespace Vanelda;

/// <summary>Turns objects about the vertical axis. At 0° they look as they were drawn, at 180° the other way.</summary>
public static class Facing
{
    public const float TurnSeconds = 0.2f;

    public static float Angle(bool mirrored) => mirrored ? 180 : 0;

    /// <summary>Turns at once.</summary>
    public static void SetMirrored(this Transform transform, bool mirrored) => transform.SetLocalEulerAnglesY(Angle(mirrored));

    /// <summary>Swings round like a page being turned.</summary>
    public static Tween TurnTo(this SceneObject sceneObject, bool mirrored) =>
        sceneObject.RotateY(Angle(mirrored), TurnSeconds).Eased(Ease.OutQuad);
}
