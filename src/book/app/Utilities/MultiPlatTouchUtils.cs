namespace Vanelda;

/// <summary>The phase of a touch, or that there is none.</summary>
public enum TouchInfo { Began = 0, Moved = 1, Stationary = 2, Ended = 3, Canceled = 4, None = 99 }

/// <summary>Reads the first touch. The mouse is a finger like any other.</summary>
public static class MultiPlatTouchUtils
{
    private static Touch? First => Runtime.Current.Input.Touches is [var first, ..] ? first : null;

    public static TouchInfo GetTouch() => First is { } touch ? (TouchInfo)touch.Phase : TouchInfo.None;

    public static Vector3 GetTouchPosition() => new(First?.Position ?? Vector2.Zero, 0);

    public static Vector3 GetTouchWorldPosition(Camera camera) =>
        new(camera.ScreenToWorld(GetTouchPosition().XY()), camera.Transform.Position.Z);
}
