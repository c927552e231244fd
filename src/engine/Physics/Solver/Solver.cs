using nkast.Aether.Physics2D.Dynamics;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Vanelda.Engine;

/// <summary>
/// Hands bodies and solid contacts to the physics library for one step at a time. Components and transforms hold the truth:
/// the library's copy is brought up to date before each step, and its results are written back after.
/// </summary>
internal sealed class Solver
{
    // Each body has its own gravity scale, so the world has no gravity of its own.
    private readonly World world = new(Vector2.Zero.ToSolver());
    private readonly List<SolverBody> bodies = [];
    private readonly HashSet<long> seen = [];

    /// <summary>Carries the colliders that have no body.</summary>
    private readonly Aether.Body ground;

    public Solver() => ground = world.CreateBody();

    public bool HasBodies => bodies.Count > 0;

    public bool HasStepped { get; private set; }

    public void Add(Body body) => bodies.Add(body.InSolver = new(body, world.CreateBody()));

    public void Remove(Body body)
    {
        if (body.InSolver is not { } inSolver) return;
        bodies.Remove(inSolver);
        while (inSolver.Native.FixtureList.Count > 0) ((Collider)inSolver.Native.FixtureList[0].Tag).InSolver!.Remove();
        world.Remove(inSolver.Native);
        (body.InSolver, body.Force) = (null, Vector2.Zero);
    }

    public void Step(float seconds, List<Collider> colliders, List<ColliderPair> touching)
    {
        foreach (var body in bodies) body.ReadPose();
        foreach (var collider in colliders) SolverCollider.Update(collider, ground);
        foreach (var body in bodies) body.ReadMotion(seconds);
        world.Step(seconds);
        HasStepped = true;
        foreach (var body in bodies) body.WriteBack();
        CollectContacts(touching);
    }

    private void CollectContacts(List<ColliderPair> touching)
    {
        seen.Clear();
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching) continue;
            var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            var pair = ColliderPair.Of(a, b);
            if (!seen.Add(pair.Key)) continue;

            touching.Add(pair);
            contact.GetWorldManifold(out var fromAToB, out _);
            if (b.StepBody is { } onA) SurfaceDrive.RunningOn(a)?.Drive(onA, fromAToB.FromSolver());
            if (a.StepBody is { } onB) SurfaceDrive.RunningOn(b)?.Drive(onB, -fromAToB.FromSolver());
        }
    }
}
