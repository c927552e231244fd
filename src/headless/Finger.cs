namespace Vanelda.Headless;

/// <summary>A finger that is on the screen. Places are fractions of the screen, from the top left.</summary>
public sealed class Finger
{
    private readonly Runtime runtime;
    private readonly long id;

    internal Finger(Runtime runtime, long id, Vector2 place)
    {
        (this.runtime, this.id, Place) = (runtime, id, place);
        runtime.Input.FingerDown(id, Pixel);
    }

    public Vector2 Place { get; private set; }

    private Vector2 Pixel => Place * runtime.Screen.Size;

    public void MoveTo(Vector2 place)
    {
        Place = place;
        runtime.Input.FingerMove(id, Pixel);
    }

    public void Lift() => runtime.Input.FingerUp(id, Pixel);
}
