namespace Vanelda;

/// <summary>Small questions about scene objects.</summary>
public static class SceneObjectExtensions
{
    public static bool HasChild(this SceneObject sceneObject) => sceneObject.Transform.HasChild();

    /// <summary>The size of what the object draws now; zero if it draws nothing itself.</summary>
    public static Vector2 DrawnSize(this SceneObject sceneObject) => sceneObject.Get<Renderer>()?.Bounds.Size ?? Vector2.Zero;
}
