namespace Vanelda.Engine;

/// <summary>Two colliders, the one that was enabled first in front. Pairs sort in that order too.</summary>
internal readonly record struct ColliderPair(Collider A, Collider B, long Key) : IComparable<ColliderPair>
{
    public static ColliderPair Of(Collider a, Collider b) => a.Serial < b.Serial
        ? new(a, b, (long)a.Serial << 32 | (uint)b.Serial)
        : new(b, a, (long)b.Serial << 32 | (uint)a.Serial);

    public int CompareTo(ColliderPair other) => Key.CompareTo(other.Key);
}
