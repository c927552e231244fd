/*
 * Tests storing scenes and assets in a bundle and refusing damaged ones. Write turns a scene
 * object into JSON, Open packs files in memory into a bundle called "pond", and the tests read
 * them back through ReadScene, Template or Find. The refusal tests expect an InvalidDataException
 * whose message starts from that name, so that a reader learns which bundle is at fault.
 */
using System.Text;

namespace Vanelda.Tests;

public sealed class BundleTests
{
    [Fact]
    public void A_stored_scene_comes_back_with_its_values_and_references()
    {
        // The two templates refer to each other, so reading one needs the other while it is itself
        // unfinished.
        var (egg, hen) = (new SceneObject("Egg", new Keepsakes()), new SceneObject("Hen", new Keepsakes()));
        (egg.Require<Keepsakes>().Objects, hen.Require<Keepsakes>().Other) = ([hen], egg.Components[0]);
        var child = new SceneObject("Child", new Camera(), new Keepsakes()) { Tag = "Small", Layer = 9 };
        // The values are ones that a JSON round trip easily loses: infinity, a tiny negative
        // exponent, null where the default is a text, and 0 where the default is null.
        var stored = new Keepsakes
        {
            Number = float.PositiveInfinity,
            Words = null,
            Ease = Ease.OutCubic,
            Maybe = 0,
            Color = new(1, 2, 3, 4),
            Box = new(1, 2, 30, 40),
            Range = (0.1f, -2e-9f),
            Curve = Curve.Linear,
            Argument = 3,
            Path = [new(1, 2)],
            Table = { ["a"] = [1, 2] },
            Objects = [child, egg],
            Place = child.Transform,
            Other = child.Components[1],
            Enabled = false,
            Passing = 5,
        };
        var root = new SceneObject("Root", stored);
        child.Transform.SetParent(root.Transform);
        child.Transform.LocalPosition = new(1, 2, 3);
        child.SetActive(false);

        var bundle = Open(("scenes/S.json", Write(root)), ("templates/Egg.json", Write(egg)), ("templates/Hen.json", Write(hen)));
        var read = bundle.ReadScene("S").Single();

        var (values, readChild) = (read.Require<Keepsakes>(), read.Children.Single());
        // Equal bytes cover whatever the writer stores. The checks after it compare values
        // directly, since something the writer left out would be missing from both sides.
        Assert.Equal(Write(root), Write(read));
        // Passing went in as 5 and comes back as 0, because it is transient.
        Assert.Equal((stored.Number, null, stored.Box, stored.Range, (object)3, 0),
            (values.Number, values.Words, values.Box, values.Range, values.Argument, values.Passing));
        // The root lies at the origin, so the child's world position equals the local one it was
        // given.
        Assert.Equal(("Small", 9, false, new Vector3(1, 2, 3)),
            (readChild.Tag, readChild.Layer, readChild.ActiveSelf, readChild.Transform.Position));
        // The child is part of the scene and comes back as the object just read. The egg lies
        // outside it, so it is stored by name and comes back as the bundle's own template.
        Assert.Equal([readChild, bundle.Template("Egg")!], values.Objects);
        Assert.Same(readChild.Components[1], values.Other);
        // The circle closes on one and the same component, not on a second copy of the egg.
        Assert.Same(bundle.Template("Egg")!.Components[0], bundle.Template("Hen")!.Require<Keepsakes>().Other);
    }

    [Fact]
    public void Every_component_can_be_stored_and_a_fresh_one_stores_only_its_type()
    {
        // One type from each of two assemblies stands for its whole assembly. A component added to
        // either is tested without a change here, but needs a public constructor without
        // parameters.
        var types = new[] { typeof(Bundle), typeof(Contents) }.SelectMany(type => type.Assembly.GetExportedTypes())
            .Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract);
        // Members at their default value are not stored, so a fresh component must come out as its
        // type alone.
        Assert.All(types, type => Assert.Equal(
            $$"""[{"name":"O","components":[{"$type":"{{type.FullName}}"}]}]""",
            Encoding.UTF8.GetString(Write(new SceneObject("O", (Component)Activator.CreateInstance(type)!)))));
    }

    /// <summary>
    /// An empty culprit matches any message, and is used where no name can be told: a reference to
    /// object 7 in a scene of one object, and JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("""[{"components":[{"$type":"Vanelda.Nobody"}]}]""", "Vanelda.Nobody")]
    [InlineData("""[{"components":[{"$type":"System.Diagnostics.Process"}]}]""", "Process")]
    [InlineData("""[{"components":[{"$type":"Vanelda.Engine.Limiter"}]}]""", "Limiter")]
    [InlineData("""[{"components":[{"$type":"Vanelda.Engine.Skeleton","Rig":"goose"}]}]""", "goose")]
    [InlineData("""[{"components":[{"$type":"Vanelda.Tests.Keepsakes","Place":{"object":7}}]}]""", "")]
    [InlineData("""[{"name":""", "")]
    public void A_bad_scene_is_refused_by_name(string json, string culprit)
    {
        var bundle = Open(("scenes/S.json", Encoding.UTF8.GetBytes(json)));
        Assert.Matches($"pond.*scenes/S.json.*{culprit}", Assert.Throws<InvalidDataException>(() => bundle.ReadScene("S")).Message);

        var templates = Open(("templates/T.json", Encoding.UTF8.GetBytes(json)));
        // Asked twice, because a failed first reading must not leave a half-made template behind
        // for the second to return.
        for (var asked = 0; asked < 2; asked++) Assert.Throws<InvalidDataException>(() => templates.Template("T"));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbled")]
    [InlineData("oversized")]
    [InlineData("../x")]
    [InlineData("/x")]
    public void A_bad_archive_is_refused_by_name(string fault)
    {
        var sound = Archive.Pack([new("texts/a", new byte[200])]);
        // The cases start from an intact archive with its end cut off or one byte replaced, or
        // pack one byte more than the limit. The last two rows use the fault itself as the path of
        // an entry, which would lead out of a folder.
        var packed = fault switch
        {
            "truncated" => sound[..^30],
            "garbled" => [.. sound[..100], 1, .. sound[101..]],
            "oversized" => Archive.Pack([new("bomb.json", new byte[Archive.MaxBytes + 1])]),
            _ => Archive.Pack([new(fault, [])]),
        };
        // The constructor is what throws, so a bad archive is found before anything is asked of
        // it.
        Assert.StartsWith("pond", Assert.Throws<InvalidDataException>(() => new Bundle("pond", packed)).Message);
    }

    [Fact]
    public void A_garbled_asset_is_refused_by_name() => Assert.All([typeof(Sprite), typeof(Rig), typeof(AudioClip)], (Type kind) =>
    {
        // The archive itself is intact, so opening succeeds and the three bytes fail only when the
        // asset is looked up.
        var bundle = Open((BundlePaths.Asset("duck", kind), [1, 2, 3]));
        Assert.Matches("pond.*duck", Assert.Throws<InvalidDataException>(() => bundle.Find("duck", kind)).Message);
    });

    private static byte[] Write(SceneObject root) => SceneWriter.Write([root], new ByOwnName());

    private static Bundle Open(params (string Path, byte[] Bytes)[] files) => new("pond", Archive.Pack(files.ToDictionary()));

    private sealed class ByOwnName : ISceneReferences
    {
        /// <summary>
        /// Templates are referred to by their object's name, so a file must be called after it: the
        /// object "Hen" belongs in templates/Hen.json.
        /// </summary>
        public string NameOf(SceneObject template) => template.Name;

        public void Use(Asset asset) { }
    }
}
