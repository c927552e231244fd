namespace Vanelda.Sky;

/// <summary>Trails star dust behind a dragged finger or a held mouse. One flag serves all, so any that lifts ends the trail.</summary>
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
        var fingers = 0;
        foreach (var touch in Runtime.Input.Touches.Where(touch => !touch.IsMouse))
        {
            fingers++;
            isDrag = touch.Phase switch { TouchPhase.Began => true, TouchPhase.Ended => false, _ => isDrag };
            if (isDrag && touch.Phase == TouchPhase.Moved && touch.Delta.LengthSquared() >= Stillness)
            {
                effector(touch.Position);
            }
        }

        // The mouse is a pointer: a held button leaves dust every frame, whether it moves or not.
        if (Runtime.Input.Touches.FirstOrDefault(touch => touch.IsMouse) is { IsMouse: true } mouse)
        {
            isDrag = mouse.Phase switch { TouchPhase.Began => true, TouchPhase.Ended or TouchPhase.Canceled => false, _ => isDrag };
            if (isDrag && fingers == 0)
            {
                effector(mouse.Position);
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
