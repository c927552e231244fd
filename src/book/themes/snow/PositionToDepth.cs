namespace Vanelda.Snow;

/// <summary>Ties an object's depth to its height, so that whoever is lower on the page is in front.</summary>
public sealed class PositionToDepth : LaneDepth
{
    public float offsetY;

    protected override float Height => base.Height + offsetY;
}
