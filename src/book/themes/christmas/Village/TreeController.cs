namespace Vanelda.Christmas;

/// <summary>A small tree, which never takes root too low to be seen.</summary>
public sealed class TreeController : BuildingBase
{
    public float minPositionY;

    protected override void Start()
    {
        Transform.SetPositionY(Math.Max(Position.Y, minPositionY));
        Reset();
    }
}
