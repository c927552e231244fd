namespace Vanelda.Engine;

/// <summary>An area of its object that can be tapped, queried, bumped into or entered. It follows the object's transform.</summary>
public abstract class Collider : Component
{
    private readonly Shape shape = new();
    private (int Revision, int Version) traced = (-1, 0);

    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public Vector2 Offset { get; set => field = Reshaped(value); }

    /// <summary>Two surfaces rub by the geometric mean of their frictions, so 0 on either is ice.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>From 0 to 1; the bouncier of two surfaces decides.</summary>
    public float Bounciness { get; set; }

    /// <summary>The body on this object or else on its nearest ancestor that has one.</summary>
    public Body? Body => Nearest<Body>();

    /// <summary>The world rectangle around the collider.</summary>
    public Rect Bounds => WorldShape.IsEmpty ? Rect.Around(Transform.Position.XY(), default) : Rect.Between(shape.Min, shape.Max);

    internal int Serial { get; set; }

    /// <summary>Counts the changes to the collider's own measures.</summary>
    internal int Revision { get; private set; }

    // What the sweep found for the present step.
    internal Body? StepBody { get; set; }
    internal int Meets { get; set; }
    internal bool NeedsSolver { get; set; }

    internal SolverCollider? InSolver { get; set; }

    /// <summary>Traced again only when asked for after a change, so moving a collider costs nothing by itself.</summary>
    internal Shape WorldShape
    {
        get
        {
            if (traced == (Revision, Transform.Version)) return shape;
            traced = (Revision, Transform.Version);
            var placement = Transform.Matrix;
            if (placement.GetDeterminant() == 0 && Transform.Scale is { X: 0 } or { Y: 0 }) return shape.Set([], placement);

            placement.Translation = Vector2.Transform(Offset, placement);
            Trace(shape, placement);
            return shape;
        }
    }

    public bool Contains(Vector2 worldPoint) => WorldShape.Contains(worldPoint);

    /// <summary>The first enabled component of a kind from this object upwards.</summary>
    internal T? Nearest<T>() where T : Component
    {
        for (var owner = SceneObject; owner is not null; owner = owner.Parent)
            if (owner.Get<T>() is { Enabled: true } found) return found;
        return null;
    }

    protected sealed override void OnEnable() => Runtime.Physics.Index.Add(this);

    protected sealed override void OnDisable()
    {
        Runtime.Physics.Index.Remove(this);
        InSolver?.Remove();
    }

    private protected abstract void Trace(Shape shape, in Matrix3x2 placement);

    private protected T Reshaped<T>(T value)
    {
        Revision++;
        return value;
    }

    private protected static Vector2 ScaleOf(in Matrix3x2 placement) => new(placement.X.Length(), placement.Y.Length());
}
