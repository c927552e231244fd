namespace Vanelda.Engine;

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger, or the pressed mouse, in one frame. Positions are screen pixels from the bottom left.</summary>
/// <param name="Id">Stays the same from press to release, and is never used again.</param>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 PreviousPosition, Vector2 StartPosition, TouchPhase Phase)
{
    /// <summary>A widget took this touch at the press, so no tap gesture will see it.</summary>
    public bool TakenByWidget { get; init; }

    /// <summary>The mouse, which counts as one more finger but is still a pointer to whoever wants to know.</summary>
    public bool IsMouse { get; init; }

    public Vector2 Delta => Position - PreviousPosition;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
