namespace Vanelda.Town;

/// <summary>Draws whoever is lower on the town's street in front.</summary>
public sealed class PositionToDepth : LaneDepth;
