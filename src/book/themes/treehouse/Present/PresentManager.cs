namespace Vanelda.Treehouse;

/// <summary>The go-between of the bird, its present and the walker who waits for it.</summary>
public sealed class PresentManager : SingletonComponent<PresentManager>
{
    public KobitoBirdController? KobitoBirdController { get; set; }

    public BirdController? BirdController { get; set; }

    /// <summary>The present that is being carried or is falling.</summary>
    public PresentController? PresentController { get; set; }

    /// <summary>Where a walker is waving, until the present drops.</summary>
    [Transient]
    public float? KobitoPosisionX { get; set; }

    public bool canPresent => PresentController != null;

    public string PresentObjectName => PresentController?.PresentName ?? "";

    public string PresentSkinName => PresentController?.SkinName ?? "";

    /// <summary>Where the present is.</summary>
    public Vector3 kobitoPosition => PresentController?.Transform.Position ?? default;

    public void Initialize() => BirdController?.CreatePresent();

    public void Present()
    {
        KobitoPosisionX = null;
        PresentController?.Present();
    }

    public void CatchPresent()
    {
        PresentController?.SceneObject.Destroy();
        PresentController = null;
    }
}
