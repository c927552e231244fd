using System.Runtime.CompilerServices;

namespace Vanelda.Kit;

/// <summary>A drawing with bones, its skins and its animations: what the bake makes a rig from.</summary>
public sealed partial class RigSource(string name, [CallerFilePath] string declaredIn = "") : Artwork(name, declaredIn)
{
    private readonly List<(string Name, Recolor? Recolor, Wash? Wash, string? From)> paintedSkins = [];
    private readonly List<string> skinOrder = [];

    /// <summary>The drawing's bones, parents first.</summary>
    public Bone[] Bones =>
    [
        .. Drawing.Joints.Select(joint => new Bone(
            joint.Name,
            Drawing.Joints.IndexOf(joint.Parent!),
            ToWorld(joint.Pivot),
            joint.Hidden,
            [.. joint.Swaps],
            joint.Parent?.Swaps.IndexOf(joint.ShownFor!) ?? -1)),
    ];

    internal override IReadOnlyList<Look> Looks
    {
        get
        {
            var painted = paintedSkins.Select(skin => skin.Name).ToArray();
            var drawn = Drawing.Skins.Except(painted).ToArray();
            var drawsItsDefault = drawn.Length > 0 && Drawing.Skins.Count > 1;
            string[] first = skinOrder.Count > 0 ? [.. skinOrder] : drawsItsDefault ? [] : [Look.DefaultName];
            var names = first.Union(drawn).Union(painted).ToArray();
            var looks = names.Except(painted).Select(skin => new Look(skin) { Recolor = Colors }).ToList();
            var plain = looks.FirstOrDefault() ?? new Look(Look.DefaultName) { Recolor = Colors };
            foreach (var (skin, recolor, wash, from) in paintedSkins)
            {
                var basis = from is null
                    ? plain
                    : looks.Find(look => look.Name == from) ?? throw Mistake($"there is no skin '{from}'");

                // A skin that the drawing names is a real alternative, and does not also show the default's elements.
                string[] layers = from is null && Drawing.Skins.Contains(skin) ? [skin] : [skin, .. basis.Layers];
                looks.Add(new Look(skin) { Layers = layers, Basis = basis, Recolor = recolor, Wash = wash });
            }
            return [.. looks.OrderBy(look => Array.IndexOf(names, look.Name))];
        }
    }

    public static implicit operator Rig(RigSource source) => new(source.Name);

    /// <summary>Names the skins in order, the default first. A name that nothing else declares is the drawing as it is.</summary>
    public RigSource Skins(params string[] names)
    {
        skinOrder.AddRange(names);
        return this;
    }

    /// <summary>Adds a recolouring of the default skin, or of the skin <paramref name="from"/>.</summary>
    public RigSource Skin(string name, Recolor colors, string? from = null)
    {
        paintedSkins.Add((name, colors, null, from));
        return this;
    }

    /// <summary>Adds the default skin, or the skin <paramref name="from"/>, in another light.</summary>
    public RigSource Skin(string name, Wash wash, string? from = null)
    {
        paintedSkins.Add((name, null, wash, from));
        return this;
    }
}
