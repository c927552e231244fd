/*
 * Bakes the small test book into scratch folders and checks what lands on disk, what a Runtime
 * loads back and what a broken theme reports. SmallBook.Catalogue supplies the options, which bake
 * only the pond unless a test lifts that limit. The test of broken references puts its faulty
 * object into BrokenFolder.Fault before it bakes, because the broken scene takes it from there.
 */
using Vanelda.Builder;
using Vanelda.Kit;
using Vanelda.Tests.SmallBook.Broken;

namespace Vanelda.Tests;

public sealed class BakeryTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Bakes_the_same_bytes_from_nothing_and_bakes_nothing_twice()
    {
        var progress = new List<string>();
        var first = Bakery.Bake(SmallBook.Catalogue.Options(scratch["first"]));
        var second = Bakery.Bake(SmallBook.Catalogue.Options(scratch["second"]));
        // This bake goes into the first folder again, so an empty progress list means that nothing
        // was redone. The snapshots are taken afterwards and so also show that the repeat left the
        // files as they were.
        Bakery.Bake(SmallBook.Catalogue.Options(scratch["first"]) with { Progress = progress.Add });

        Assert.Equal(ScratchFolder.Snapshot(first.Folder), ScratchFolder.Snapshot(second.Folder));
        Assert.Empty(progress);
        Assert.All(["linux", "windows", "osx"], (string platform) => Assert.Equal(
            new[] { platform, "pond_objects.hd", "pond_objects.sd", "pond_scene", "ui_images.hd", "ui_images.sd" }.Order(),
            ScratchFolder.Snapshot($"{first.Folder}/production/{AppVersion.Name}/bundle/{platform}").Keys.Order()));
    }

    [Fact]
    public void Built_in_resources_come_back_by_name()
    {
        var site = Bakery.Bake(SmallBook.Catalogue.Options(scratch.Root));
        // With background work run inline, a single Tick is enough for the scene's Result to be
        // there below.
        using var runtime = new Runtime(new Host { BuiltInFolder = site.BuiltIn, RunsBackgroundInline = true });
        var loading = runtime.Resources.LoadScene("Title");
        runtime.Tick();

        var logo = runtime.Resources.Load<Sprite>("UIs/logo");
        Assert.NotNull(logo?.Atlas);
        // The alias and the scene name the same Picture and must yield one Sprite object, not two
        // equal ones.
        Assert.Same(logo, loading.Result!.Roots.Single().Require<SpriteRenderer>().Sprite);
        Assert.Equal("Badge", runtime.Resources.Template("Templates/Badge")?.Name);
        Assert.Equal("こんにちは", runtime.Resources.Text("greeting"));
        Assert.Null(runtime.Resources.Load<AudioClip>("UIs/logo"));
    }

    [Theory]
    [InlineData("goose")]
    [InlineData("golden")]
    [InlineData("dive")]
    [InlineData("Twin")]
    public void A_broken_reference_is_named_and_the_other_themes_are_published(string name)
    {
        // The cases are a rig that does not exist, a skin and an animation that the duck lacks,
        // and two keepsakes with one name.
        BrokenFolder.Fault.Value = name switch
        {
            "goose" => new("Bird", new Skeleton { Rig = new(name) }),
            "golden" => new("Bird", new Skeleton { Rig = BrokenFolder.Duck, Skin = name }),
            "dive" => Stage.Actor("Bird", BrokenFolder.Duck, name),
            _ => new("Nest", new Keepsakes { Objects = [new(name), new(name) { Layer = 1 }] }),
        };
        var options = SmallBook.Catalogue.Options(scratch.Root) with { Only = null };

        var message = Assert.Throws<ContentException>(() => Bakery.Bake(options)).Message;

        Assert.StartsWith("content/broken", message);
        Assert.Contains(name, message);
        // The exception does not keep the book from being published: Pond is playable and Broken
        // is listed as not playable, in the order of Catalogue.Themes.
        var published = Contents.Parse(File.ReadAllText($"{options.Output}/production/{AppVersion.Name}/json/contents.json"));
        Assert.Equal([true, false], published.themes.Select(theme => theme.playable));
    }

    [Fact]
    public void A_broken_reference_is_traced_to_its_line()
    {
        // Page.cs holds only "Bird" and Anglers.cs only "dive". The second line of Birds.cs holds
        // both quoted names, so it is the one to be found.
        WholeFile.Write(scratch["content/broken/Page.cs"], """Group("Bird")"""u8);
        WholeFile.Write(scratch["content/broken/cast/Birds.cs"], "// The bird.\nActor(\"Bird\", Duck, \"dive\")"u8);
        WholeFile.Write(scratch["content/broken/cast/Anglers.cs"], """Once("dive")"""u8);
        var mistake = new ContentException("\"Bird\" starts with the animation \"dive\", which the rig duck lacks.");

        Assert.Equal("/cast/Birds.cs:2", Whereabouts.Of(mistake, scratch["content/broken"]));
    }

    [Fact]
    public void A_sound_is_synthesised_again_only_when_its_recipe_changes()
    {
        var baker = new SoundBaker(new BakeCache(scratch.Root), _ => default);
        static Sound Tune(string notes) => new("tune", Sfx.Pop().Then(Instrument.Marimba.Play(notes) * 0.5));

        Assert.Equal(baker.Bake(Tune("C5 E5")), baker.Bake(Tune("C5 E5")));
        // Counted before the next tune is baked, since that one has the same name but another
        // recipe and must not get the stored result.
        Assert.Single(ScratchFolder.Snapshot(scratch.Root));
        Assert.Equal(Tune("C5 G5").Bake(), baker.Bake(Tune("C5 G5")));
    }
}
