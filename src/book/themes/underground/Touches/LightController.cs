/*
 * Touch events drive a dictionary that maps each touch id to the light instantiated for it. A
 * touch that begins adds an entry, a move repositions its light, and an end removes the entry and
 * destroys the object. The handlers are attached in OnEnable and detached in OnDisable.
 */
namespace Vanelda.Underground;

/// <summary>Keeps a light under every finger during play.</summary>
public sealed class LightController : Component
{
    private const float Depth = 885;

    private readonly Dictionary<int, SceneObject> lights = [];

    public required SceneObject lightTemplate;

    /// <summary>
    /// False also when the scene has no PlayManager, since the pattern fails on null.
    /// </summary>
    private bool PlayingMode => PlayManager.Of(Scene) is { NoPlayingMode: false };

    protected override void OnEnable()
    {
        Runtime.Input.TouchesBegan += touchesBeganHandler;
        Runtime.Input.TouchesMoved += touchesMovedHandler;
        Runtime.Input.TouchesEnded += touchesEndedHandler;
    }

    protected override void OnDisable()
    {
        Runtime.Input.TouchesBegan -= touchesBeganHandler;
        Runtime.Input.TouchesMoved -= touchesMovedHandler;
        Runtime.Input.TouchesEnded -= touchesEndedHandler;
    }

    private static Vector3 Under(Vector2 screenPoint) => Camera.Main!.ScreenToWorld(screenPoint).WithZ(Depth);

    private void touchesBeganHandler(IReadOnlyList<Touch> touches)
    {
        foreach (var touch in touches.Where(_ => PlayingMode))
        {
            lights[touch.Id] = lightTemplate.Instantiate(Under(touch.Position));
        }
    }

    private void touchesMovedHandler(IReadOnlyList<Touch> touches)
    {
        foreach (var touch in touches.Where(touch => PlayingMode && touch.Delta != Vector2.Zero))
        {
            // A finger that went down outside play has no entry, so its moves change nothing. The
            // previous position is used, which keeps the light one step behind the finger.
            lights.GetValueOrDefault(touch.Id)?.Transform.Position = Under(touch.PreviousPosition);
        }
    }

    // In every mode, so that a finger which is lifted after play has stopped leaves no light behind.
    private void touchesEndedHandler(IReadOnlyList<Touch> touches)
    {
        foreach (var touch in touches)
        {
            if (lights.Remove(touch.Id, out var light))
            {
                light.Destroy();
            }
        }
    }
}
