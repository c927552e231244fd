using System.Diagnostics.CodeAnalysis;

namespace Vanelda.Engine;

/// <summary>The nearest thing that a cast met. A miss has no collider and the distance 0.</summary>
public readonly record struct CastHit(Collider? Collider, float Distance, Vector2 Point)
{
    [MemberNotNullWhen(true, nameof(Collider))]
    public bool IsHit => Collider is not null;
}
