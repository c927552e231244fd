/*
 * Spins its scene object with a repeating tween that starts in OnEnable and ends when OnDisable
 * cancels the object's tweens.
 */
namespace Vanelda;

/// <summary>Turns its widget clockwise without end.</summary>
public sealed class LoadingAnimator : Component
{
    private const float SecondsPerTurn = 6;

    protected override void OnEnable() => SceneObject.RotateBy(-360, SecondsPerTurn).Repeated();

    protected override void OnDisable() => SceneObject.CancelTweens();
}
