namespace Vanelda.Engine;

/// <summary>What moves a body: forces and contacts, its own velocity alone, or nothing.</summary>
public enum BodyKind { Dynamic, Kinematic, Static }

/// <summary>Lets physics move its object in x, y and the Z angle. The colliders on it and on its children are its shape.</summary>
public sealed class Body : Component
{
    private const float LeastMass = 0.0001f;

    public BodyKind Kind { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise on the screen.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; set => field = MathF.Max(value, LeastMass); } = 1;

    /// <summary>0 floats and a negative value lifts.</summary>
    public float GravityScale { get; set; } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In local coordinates; null takes the middle of the solid colliders.</summary>
    public Vector2? CenterOfMass { get; set; }

    public bool FreezeRotation { get; set; }

    /// <summary>When off, the body follows its parent and meets nothing. Taps and queries still find its colliders.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>The force gathered for the next step.</summary>
    internal Vector2 Force { get; set; }

    internal SolverBody? InSolver { get; set; }

    /// <summary>Bodies in a held scene wait for it to start.</summary>
    internal bool TakesPart => Simulated && !Scene.Held;

    internal bool IsDynamic => Kind == BodyKind.Dynamic;

    /// <summary>A body that only goes where its velocity takes it: no gravity, no turning.</summary>
    public static Body Floating(Vector2 velocity = default) =>
        new() { GravityScale = 0, FreezeRotation = true, Velocity = velocity };

    /// <summary>Pushes for one physics step.</summary>
    public void AddForce(Vector2 force)
    {
        if (IsDynamic && Simulated && IsRunning) Force += force;
    }

    /// <summary>Changes the velocity at once, by the impulse divided by the mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (IsDynamic && Simulated) Velocity += impulse / Mass;
    }

    protected override void OnEnable() => Runtime.Physics.Solver.Add(this);

    protected override void OnDisable() => Runtime.Physics.Solver.Remove(this);
}
