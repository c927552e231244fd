namespace Vanelda.Sky;

/// <summary>Trails star dust behind a dragged finger. One flag serves all fingers, so any that lifts ends the trail.</summary>
public sealed class StarDustEffectController : Component
{
    private const float Stillness = 1e-10f, DistanceFromCamera = 10;

    public ParticleSystem[] effectParticleSystems = [];
    public int emitCount = 6;
    public Camera? effectCamera;

    /// <summary>If set, there is dust only inside it.</summary>
    public Collider? touchAreaCollider2D;

    private bool isDrag;

    protected override void Update()
    {
        foreach (var touch in Runtime.Input.Touches)
        {
            isDrag = touch.Phase switch { TouchPhase.Began => true, TouchPhase.Ended => false, _ => isDrag };
            if (isDrag && touch.Phase == TouchPhase.Moved && touch.Delta.LengthSquared() >= Stillness)
            {
                effector(touch.Position);
            }
        }
    }

    private void effector(Vector2 screenPoint)
    {
        var camera = effectCamera ?? Camera.Main!;
        var point = camera.ScreenToWorld(screenPoint);
        foreach (var particles in effectParticleSystems.Where(_ => touchAreaCollider2D?.Contains(point) != false))
        {
            particles.Transform.Position = point.WithZ(camera.Transform.Position.Z + DistanceFromCamera);
            particles.Emit(emitCount);
        }
    }
}
