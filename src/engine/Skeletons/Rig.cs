namespace Vanelda.Engine;

/// <summary>A cut-out figure: a tree of bones that carry pictures, with its skins and animations.</summary>
public sealed partial class Rig(string name) : Asset(name), IDisposable
{
    /// <summary>Parents come before their children; the first is the root.</summary>
    public Bone[] Bones { get; init; } = [];

    /// <summary>In drawing order.</summary>
    public Slot[] Slots { get; init; } = [];

    /// <summary>The default comes first.</summary>
    public string[] Skins { get; init; } = ["default"];

    public RigAnimation[] Animations { get; init; } = [];

    /// <summary>
    /// Signs of life, such as blinking, that loop on top of the tracks, each on its own clock and without events.
    /// </summary>
    public RigAnimation[] Ambient { get; init; } = [];

    public RigAnimation? Animation(string name) => Array.Find(Animations, animation => animation.Name == name);

    /// <summary>Frees the atlas that its pictures share.</summary>
    public void Dispose() => Slots.SelectMany(slot => slot.Pictures).FirstOrDefault(picture => picture != null)?.Dispose();
}

/// <summary>A joint. At rest every bone leaves its pictures where they were drawn.</summary>
/// <param name="Parent">An index into the rig's bones; -1 for the root.</param>
/// <param name="Pivot">What it turns and scales about, in world units from the rig's origin, y up.</param>
/// <param name="Hidden">Whether its alpha is 0 at rest.</param>
/// <param name="Swaps">The names of its alternative pictures; the first shows at rest.</param>
/// <param name="ShownFor">Which of its parent's swaps it belongs to; -1 for all.</param>
public sealed record Bone(string Name, int Parent, Vector2 Pivot, bool Hidden, string[] Swaps, int ShownFor = -1);

/// <summary>A picture on a bone. The sprite's bounds say where it lies in the rig at rest.</summary>
/// <param name="Pictures">One for each skin; null where that skin shows nothing.</param>
/// <param name="ShownFor">Which of the bone's swaps it belongs to; -1 for all.</param>
public sealed record Slot(int Bone, Sprite?[] Pictures, int ShownFor = -1);
