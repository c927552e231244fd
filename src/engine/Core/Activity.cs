namespace Vanelda.Engine;

/// <summary>Tells an observer, such as the monkey, when something on the page begins to happen.</summary>
public sealed class Activity
{
    public event Action<Skeleton, string>? AnimationSet;

    public event Action<SceneObject>? TweenStarted;

    public event Action<SceneObject>? Spawned;

    internal void OnAnimationSet(Skeleton skeleton, string animation) => AnimationSet?.Invoke(skeleton, animation);

    internal void OnTweenStarted(SceneObject owner) => TweenStarted?.Invoke(owner);

    internal void OnSpawned(SceneObject spawn) => Spawned?.Invoke(spawn);
}
