namespace Vanelda.Lakeside;

/// <summary>Keeps whoever stands lower on the page in front of those who stand higher.</summary>
public sealed class DepthController : Component
{
    private const float groundBottom = -8.22f, groundTop = 8.22f, DepthOfGround = 100;

    /// <summary>If it is 0, a sprite's own height is taken.</summary>
    public float sizeHeight;

    /// <summary>How far below its position the object touches the ground.</summary>
    public float offsetY;

    /// <summary>Its y is the height last seen, and its z the depth at the top of the ground.</summary>
    public Vector3 defaultPosition;

    public static float DepthAt(float y, float baseZ) => (y - groundTop) / (groundTop - groundBottom) * DepthOfGround + baseZ;

    protected override void Start()
    {
        defaultPosition = Transform.Position;
        sizeHeight = sizeHeight == 0 ? Get<SpriteRenderer>()?.Bounds.Size.Y ?? 0 : sizeHeight;
        offsetY = sizeHeight == 0 ? offsetY : sizeHeight / 2;
        AddDepth();
    }

    protected override void Update()
    {
        if (Transform.Position.Y != defaultPosition.Y)
        {
            defaultPosition.Y = Transform.Position.Y;
            AddDepth();
        }
    }

    private void AddDepth()
    {
        Transform.SetPositionZ(DepthAt(Transform.Position.Y - offsetY, defaultPosition.Z));
        Get<Animation.AnimateController>()?.SyncPosition();
    }
}
