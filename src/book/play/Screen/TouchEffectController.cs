/*
 * Listens for touches while enabled and turns each one that passes its filters into a burst of
 * particles. The two handlers filter by kind of touch, Show drops those a widget has taken unless
 * effectCamera is OverWidgets, and effector places the burst. Bursts reuse the given particle
 * systems, one drawn at random and moved each time.
 */
namespace Vanelda;

/// <summary>Sprinkles particles, and plays its sound, wherever a finger touches or drags.</summary>
public sealed class TouchEffectController : Component
{
    /// <summary>
    /// Compared with a squared length, so the shortest move that counts is 0.00001.
    /// </summary>
    private const float Stillness = 1e-10f;
    private const float DistanceFromCamera = 10;

    public ParticleSystem[] effectParticleSystems = [];
    public int emitCount = 6;
    public Camera? effectCamera;
    public bool moveOnly;

    /// <summary>If set, only touches inside it show.</summary>
    public Collider? touchAreaCollider2D;

    private AudioSource? audioSource;

    protected override void OnCreate() => audioSource = Get<AudioSource>();

    protected override void OnEnable()
    {
        Runtime.Input.TouchesBegan += touchesBeganHandler;
        Runtime.Input.TouchesMoved += touchesMovedHandler;
    }

    protected override void OnDisable()
    {
        Runtime.Input.TouchesBegan -= touchesBeganHandler;
        Runtime.Input.TouchesMoved -= touchesMovedHandler;
    }

    private void touchesBeganHandler(IReadOnlyList<Touch> touches) => Show(touches.Where(_ => !moveOnly));

    private void touchesMovedHandler(IReadOnlyList<Touch> touches) =>
        Show(touches.Where(touch => touch.Delta.LengthSquared() >= Stillness));

    private void Show(IEnumerable<Touch> touches)
    {
        foreach (var touch in touches.Where(touch => !touch.TakenByWidget || effectCamera is { OverWidgets: true }))
        {
            effector(touch.Position);
        }
    }

    private void effector(Vector2 screenPoint)
    {
        var camera = effectCamera ?? Camera.Main!;
        var point = camera.ScreenToWorld(screenPoint);
        // Without a collider this compares null with false, which does not hold, so the touch
        // passes.
        if (touchAreaCollider2D?.Contains(point) == false) return;

        var particles = effectParticleSystems.GetAtRandom();
        particles.Transform.Position = point.WithZ(camera.Transform.Position.Z + DistanceFromCamera);
        particles.Emit(emitCount);
        // A sound still playing is left to finish, so quick touches do not restart it.
        if (audioSource is { IsPlaying: false }) audioSource.Play();
    }
}
