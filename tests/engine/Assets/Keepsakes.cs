/*
 * Gives BundleTests a component whose members cover the kinds of value a scene can hold.
 */
using SkiaSharp;

[assembly: SceneTypes]

namespace Vanelda.Tests;

/// <summary>A component with a member of each kind that scenes store.</summary>
public sealed class Keepsakes : Component
{
    /// <summary>
    /// Number and Words have defaults other than zero and null, so storing those two values must be
    /// told apart from storing nothing.
    /// </summary>
    public float Number = 1;
    public string? Words = "usual";
    public Ease Ease;
    public int? Maybe;
    public SKColor Color;
    public SKRect Box;
    public (float Low, float High) Range;
    public Curve? Curve;
    public object? Argument;
    public IReadOnlyList<Vector2> Path = [];
    public Dictionary<string, int[]> Table = [];
    public List<SceneObject> Objects = [];
    public Transform? Place;
    public Component? Other;
    [Transient] public int Passing;
}
