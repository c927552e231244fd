/*
 * Sizes the main camera in Start by comparing the screen's aspect with 16:9, and undoes that in
 * OnDisable. A main camera found in the OP scene takes the place of the one set here, which is
 * switched off. As that camera belongs to another scene, its earlier size is remembered and put
 * back. Both effect cameras are given the same size, so that they match the main view.
 */
namespace Vanelda;

/// <summary>Fits the view to the screen: taller screens see more of the page, and wider ones get side panels.</summary>
public sealed class CameraSizeController : Component
{
    public const float WideAspectRatio = 16f / 9;
    public const float SidePanelCanvasWidth = 2160;

    /// <summary>Before anything else in the theme asks where the screen's edges are.</summary>
    internal const int StartsAt = -100;

    public Camera? effectCamera;
    public Camera? mainCamera;

    /// <summary>Half the view's height at 16:9.</summary>
    public float originSize = 10;
    public bool extendInVertical = true;

    private Camera? opEffectCamera;
    private float? opOriginSize;
    private SceneObject? sidePanelCanvasObject;

    protected override int StartOrder => StartsAt;

    protected override void Start()
    {
        if (SceneUtils.GetRootObject(Constants.SceneName.OP, Constants.ObjectName.MainCamera)?.Get<Camera>() is { } persistent)
        {
            mainCamera?.Enabled = false;
            mainCamera = persistent;
        }

        mainCamera ??= Require<Camera>();
        // Read before the resizing below, since OnDisable puts this value back.
        opOriginSize = mainCamera.OrthographicSize;
        opEffectCamera =
            SceneUtils.GetRootObject(Constants.SceneName.OP, Constants.ObjectName.TouchEffects)?.Child("Camera")?.Get<Camera>();

        // Above 1 on screens narrower than 16:9, below 1 on wider ones. With originSize 10, a 4:3
        // screen gives 1.33 and a half height of 13.3. A 2:1 screen gives 0.889: the viewport
        // starts at 0.056, and the panel widths are 120, 1920 and 120.
        var share = WideAspectRatio / Runtime.Screen.Aspect;
        if (share < 1)
        {
            mainCamera.Viewport = new((1 - share) / 2, 0, share, 1);
            mainCamera.OrthographicSize = originSize;
            AddSidePanels(share * SidePanelCanvasWidth);
        }
        else if (extendInVertical)
        {
            mainCamera.OrthographicSize = share * originSize;
        }

        effectCamera?.OrthographicSize = mainCamera.OrthographicSize;
        opEffectCamera?.OrthographicSize = mainCamera.OrthographicSize;
    }

    protected override void OnDisable()
    {
        // Null until Start has read the size, so disabling earlier leaves the cameras alone.
        if (opOriginSize is { } size)
        {
            mainCamera?.Viewport = new(0, 0, 1, 1);
            mainCamera?.OrthographicSize = size;
            opEffectCamera?.OrthographicSize = size;
        }

        sidePanelCanvasObject?.Destroy();
    }

    private void AddSidePanels(float centerWidth)
    {
        sidePanelCanvasObject = Runtime.Resources.Template("Templates/SidePanelCanvas")!.Instantiate();
        SetWidth("Center", centerWidth);
        SetWidth("Left", (SidePanelCanvasWidth - centerWidth) / 2);
        SetWidth("Right", (SidePanelCanvasWidth - centerWidth) / 2);

        void SetWidth(string panel, float width) =>
            sidePanelCanvasObject.Child($"SidePanel/{panel}")!.Require<Widget>().Width = width;
    }
}
