namespace Vanelda.Christmas;

/// <summary>Draws whoever stands lower in the village in front.</summary>
public sealed class PositionToDepth : LaneDepth;
