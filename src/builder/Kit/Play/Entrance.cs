namespace Vanelda.Kit;

/// <summary>Where an object comes in by itself, and how many seconds after its cue.</summary>
public sealed record Entrance(string Kind, Vector3 Place, double Delay = 0, string Beside = "")
{
    public static Entrance At(double x, double y, double z) => new(Play.Condition.Fixed, Stage.Point(x, y, z));

    public static Entrance FromLeft(double y, double z) => new(Play.Condition.OffScreenLeft, Stage.Point(0, y, z));

    public static Entrance FromRight(double y, double z) => new(Play.Condition.OffScreenRight, Stage.Point(0, y, z));

    /// <summary>Where the object of that name is at the time.</summary>
    public static Entrance By(string objectName, double z) => new(Play.Condition.Side, Stage.Point(0, 0, z), Beside: objectName);

    public Entrance After(double seconds) => this with { Delay = seconds };
}
