namespace Vanelda.Treehouse;

/// <summary>Draws what is lower on the page in front of what is higher.</summary>
public sealed class PositionToDepth : Component
{
    private Vector3 defaultPosition;

    public float offsetY;

    /// <summary>Whether the place at which it starts becomes the default.</summary>
    public bool Initialize = true;

    public Vector3 DefaultPosition { get => defaultPosition; set => defaultPosition = value; }

    public void AddDepth() => Transform.SetPositionZ(Transform.Position.Y + offsetY + DefaultPosition.Z);

    protected override void Start()
    {
        if (Initialize)
        {
            DefaultPosition = Transform.Position;
            AddDepth();
        }
    }

    protected override void FixedUpdate()
    {
        if (Transform.Position.Y != DefaultPosition.Y)
        {
            DefaultPosition = DefaultPosition with { Y = Transform.Position.Y };
            AddDepth();
        }
    }
}
