namespace Vanelda;

/// <summary>Keeps an object's depth at its height plus an offset, so that whoever is lower on the street is in front.</summary>
public abstract class LaneDepth : Component
{
    /// <summary>y is the height for which the depth was last worked out, and z the offset.</summary>
    public Vector3 defaultPosition;

    /// <summary>Whether the offset is the object's own z when it starts.</summary>
    public bool Initialize = true;

    [Transient]
    public Vector3 DefaultPosition { get => defaultPosition; set => defaultPosition = value; }

    /// <summary>The height that decides the depth.</summary>
    protected virtual float Height => Transform.Position.Y;

    public void AddDepth() => Transform.SetPositionZ(Height + defaultPosition.Z);

    protected override void Start()
    {
        if (Initialize)
        {
            defaultPosition = Transform.Position;
            AddDepth();
        }
    }

    protected override void FixedUpdate()
    {
        if (Transform.Position.Y != defaultPosition.Y)
        {
            defaultPosition.Y = Transform.Position.Y;
            AddDepth();
        }
    }
}
