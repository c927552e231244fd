namespace Vanelda.Engine;

/// <summary>Something that may take a touch at its press, and then keeps it until the release.</summary>
public interface ITouchTaker
{
    /// <summary>Offers a touch that has just begun; true takes it.</summary>
    bool Take(Touch touch);

    /// <summary>Shows a taken touch in every later frame, the last time as ended or canceled.</summary>
    void Follow(Touch touch);
}
