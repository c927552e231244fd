using System.Runtime.InteropServices;

namespace Vanelda.Engine;

/// <summary>
/// Finds who might meet in the coming step, by sweeping the colliders' bounds from left to right.
/// Everything else, such as the many colliders that exist only to be tapped, costs the step nothing more.
/// </summary>
internal sealed class NeighbourSweep
{
    /// <summary>Room for what a body's velocity does not foretell: gravity, and being pushed out of an overlap.</summary>
    private const float Margin = 0.25f;

    private readonly record struct Entry(Vector2 Min, Vector2 Max, int LayerBit, int Meets, Body? Body, Collider Collider);

    private readonly List<Entry> entries = [];
    private readonly List<float> leftEdges = [];

    /// <summary>Sets every collider's state for this step, and lists the neighbours of which one is a trigger.</summary>
    public void Run(Physics physics, float seconds, List<ColliderPair> triggerPairs)
    {
        Gather(physics, seconds);
        var sorted = CollectionsMarshal.AsSpan(entries);
        CollectionsMarshal.AsSpan(leftEdges).Sort(sorted);

        for (var i = 0; i < sorted.Length; i++)
        {
            var a = sorted[i];
            for (var j = i + 1; j < sorted.Length && sorted[j].Min.X <= a.Max.X; j++)
            {
                ref readonly var b = ref sorted[j];
                if (a.Body == b.Body || a.Min.Y > b.Max.Y || b.Min.Y > a.Max.Y) continue;
                if ((a.Meets & b.LayerBit) == 0 || (b.Meets & a.LayerBit) == 0) continue;

                if (a.Collider.IsTrigger || b.Collider.IsTrigger) triggerPairs.Add(ColliderPair.Of(a.Collider, b.Collider));
                else if (a.Body?.IsDynamic == true || b.Body?.IsDynamic == true)
                    a.Collider.NeedsSolver = b.Collider.NeedsSolver = true;
            }
        }
    }

    private void Gather(Physics physics, float seconds)
    {
        entries.Clear();
        leftEdges.Clear();
        foreach (var collider in physics.Index.All)
        {
            var body = collider.StepBody = collider.Body;
            var shape = collider.WorldShape;
            collider.NeedsSolver = false;
            if (body?.TakesPart == false || shape.IsEmpty) continue;

            // A body that can turn needs its shape even in mid-air: that is where its centre and inertia come from.
            collider.NeedsSolver = !collider.IsTrigger && body is { IsDynamic: true, FreezeRotation: false };
            collider.Meets = physics.LayersMetBy(collider.SceneObject);
            var reach = new Vector2(body is null ? 0 : Margin + TopSpeed(body, shape, seconds) * seconds);
            entries.Add(new(shape.Min - reach, shape.Max + reach, 1 << collider.SceneObject.Layer, collider.Meets, body, collider));
            leftEdges.Add(shape.Min.X - reach.X);
        }
    }

    private static float TopSpeed(Body body, Shape shape, float seconds) =>
        (body.Velocity + body.Force / body.Mass * seconds).Length()
        + MathF.Abs(float.DegreesToRadians(body.AngularVelocity)) * Vector2.Distance(shape.Min, shape.Max);
}
