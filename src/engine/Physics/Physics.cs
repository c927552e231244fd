namespace Vanelda.Engine;

/// <summary>Moves the bodies, reports contacts and answers queries, for all loaded scenes together.</summary>
public sealed partial class Physics
{
    public const float Gravity = 9.81f;

    public const int AllLayers = ~0;

    /// <summary>Colliders on this layer still collide and trigger, but taps and queries without a mask pass through them.</summary>
    public const int UnqueriedLayer = 2;

    public const int DefaultLayers = ~(1 << UnqueriedLayer);

    private NeighbourSweep sweep = new();
    private readonly List<ColliderPair> overlapping = [];
    private readonly List<ColliderPair> touching = [];
    private readonly ContactReporter triggers = new(ContactEvent.TriggerEnter, ContactEvent.TriggerStay, ContactEvent.TriggerExit);
    private readonly ContactReporter collisions = new(ContactEvent.CollisionEnter, ContactEvent.CollisionStay);

    /// <summary>Every enabled collider on an active object, oldest first.</summary>
    public IReadOnlyList<Collider> Colliders => Index.All;

    internal ColliderIndex Index { get; } = new();

    internal Solver Solver { get; private set; } = new();

    internal List<LayerMatrix> Matrices { get; } = [];

    internal void Step(float seconds)
    {
        overlapping.Clear();
        touching.Clear();
        if (Solver.HasBodies)
        {
            sweep.Run(this, seconds, overlapping);
            Solver.Step(seconds, Index.All, touching);
            overlapping.RemoveAll(pair => !pair.A.WorldShape.Overlaps(pair.B.WorldShape));
        }
        else if (Solver.HasStepped && Index.All.Count == 0)
        {
            // Both keep what they last worked on in their pools, and with it a scene that has gone.
            (sweep, Solver) = (new(), new());
        }
        triggers.Report(overlapping);
        collisions.Report(touching);
    }

    internal int LayersMetBy(SceneObject sceneObject)
    {
        var layers = AllLayers;
        foreach (var matrix in Matrices)
            if (matrix.SceneObject.Scene == sceneObject.Scene && sceneObject.Layer < matrix.Masks.Length)
                layers &= matrix.Masks[sceneObject.Layer];
        return layers;
    }
}
