namespace Vanelda.Engine;

/// <summary>Keys for some of a rig's bones over a number of seconds, and named events along the way.</summary>
/// <param name="Loops">Whether it was made to loop; it decides only how a starting animation plays.</param>
/// <param name="Cuts">Whether it begins at once instead of fading in from the pose before.</param>
public sealed record RigAnimation(string Name, float Duration, bool Loops, bool Cuts, Timeline[] Timelines, RigEvent[] Events);

/// <summary>One property of one bone over the seconds of an animation.</summary>
public sealed record Timeline(int Bone, BoneProperty Property, Curve Curve);

public sealed record RigEvent(float Time, string Name);

/// <summary>What can be keyed of a bone. Offsets are world units, rotation is counter-clockwise degrees.</summary>
public enum BoneProperty
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
    Red,
    Green,
    Blue,

    /// <summary>An index into the bone's swaps.</summary>
    Swap,

    /// <summary>Its pictures, and its descendants', are drawn in front of all with a lower order.</summary>
    Order,
}
