namespace Vanelda.Engine;

/// <summary>A finished tap: where the finger came down, on the screen and on the collider that it hit.</summary>
public readonly record struct Tap(TapGesture Gesture, Collider Collider, Vector2 ScreenPosition, Vector3 WorldPoint);

/// <summary>Makes its object tappable, through its own colliders and those of children that have no gesture.</summary>
public sealed class TapGesture : Component
{
    public event Action<Tap>? Tapped;

    internal void Raise(Tap tap) => Guard.Raise(Tapped, tap);
}
