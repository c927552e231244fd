using System.Diagnostics.CodeAnalysis;

namespace Vanelda.Engine;

/// <summary>The one way to ask whether a reference is set and what it refers to has not been destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
