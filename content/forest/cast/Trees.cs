using Vanelda.Forest;

namespace Vanelda.Content.Forest;

/// <summary>The four climbable trees, each with a little lodger. Marks in the drawings say where the occupants sit.</summary>
public static class Trees
{
    public static readonly RigSource Oak = Leafy("oak"), Cherry = Leafy("cherry");
    public static readonly RigSource Birch = Leafy("birch"), Apple = Leafy("apple-tree");

    private static readonly (string Name, RigSource Rig, Vector2 Foot)[] Places =
    [
        ("Oak", Oak, Point(-13.5, -1.2)), ("Cherry", Cherry, Point(-5.6, -0.3)),
        ("Birch", Birch, Point(6.5, -0.2)), ("AppleTree", Apple, Point(13.8, -1.1)),
    ];

    private static readonly (Role Role, string Mark, int Weight)[] Occupants =
    [
        (Monkeys.SitLeft, "left-inner", 1), (Monkeys.StandRight, "right-inner", 1), (Monkeys.HangRight, "right-under", 1),
        (Monkeys.HandstandLeft, "left-outer", 3), (Monkeys.HandstandRight, "right-outer", 3),
        (Monkeys.HoldLeft, "trunk-left", 3), (Monkeys.HoldRight, "trunk-right", 3),
        (TreeDwellers.Owl1, "left-inner", 2), (TreeDwellers.Owl2, "right-inner", 2),
        (TreeDwellers.Woodpecker, "trunk-high", 2), (TreeDwellers.Beehive, "left-under", 2),
    ];

    public static IEnumerable<Role> Cast => Occupants.Select(occupant => occupant.Role);

    public static IEnumerable<SceneObject> OnPage() => Places.Select(tree => Actor(tree.Name, tree.Rig)
        .At(tree.Foot, Depths.Trees + tree.Foot.Y).Tappable("trunk").Tappable("crown-1").Tappable("crown-2").Tappable("crown-3")
        .Answering("rustle", Sounds.Rustle).With(new TreeController()));

    public static PlayRules TreeSpawners(this PlayRules rules) =>
        Places.Aggregate(rules, (all, tree) => all.Spawner(tree.Name, keeps: 4, [.. Perches(tree.Rig, tree.Foot)]));

    private static IEnumerable<Play.AppearanceObject> Perches(RigSource tree, Vector2 foot) => Occupants.Select(one =>
        one.Role.Spawned(one.Weight, fixedAt: new(foot + tree.Mark(one.Mark), 0), mirrored: one.Role == Monkeys.HoldRight));

    private static RigSource Leafy(string name) => new RigSource(name)
        .Loop("idle", 6, m => m.Ripple("crown-*", 1.2, lag: 0.3).Ripple("lodger*", 7, 2, lag: 0.4))
        .Once("rustle", 1.8, m => m.During(0, 0.6, shake => shake.Jiggle("crown-*", 0.06).Wobble("crown-*", 3))
            .Bounce("lodger*", 9, 4).Talk(4, bones: "mouth*?")
            .Each("leaf-*", (fall, leaf, i) => fall.Emit(leaf, 30 - 14 * i, 210, i % 3 * 0.08, 0.84 + i % 3 * 0.08)
                .Sway(leaf, 50, 2, 0.3 * i)));
}
