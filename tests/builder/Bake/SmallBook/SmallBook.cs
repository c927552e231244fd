/*
 * Declares a tiny book for the bakery tests: a catalogue of two themes, a built-in shell folder, a
 * working pond and a theme whose fault a test supplies. Options points the bakery at this
 * assembly, its namespace and its source folder. The pond borrows its sign from the shell.
 */
using Vanelda.Builder;
using Vanelda.Kit;

namespace Vanelda.Tests.SmallBook
{
    /// <summary>A book of one tiny theme that bakes in a moment, and one that is broken as a test pleases.</summary>
    public sealed class Catalogue : CatalogueSource
    {
        public override IReadOnlyList<ThemeEntry> Themes =>
            [new("Pond", "paper", new(), new()), new("Broken", "paper", new(), new())];

        public override IReadOnlyList<Contents.Artist> Artists => [new() { id = "paper", name = new(), profile = new() }];

        /// <summary>
        /// Limits the bake to the pond, so BrokenFolder needs no Fault. A test that clears Only has
        /// to set Fault first.
        /// </summary>
        public static BakeOptions Options(string artifacts) => new()
        {
            Content = typeof(Catalogue).Assembly,
            Namespace = typeof(Catalogue).Namespace!,
            Sources = Path.Combine(BakeOptions.Repository, "tests", "builder", "Bake", "SmallBook"),
            Artifacts = artifacts,
            Only = ["pond"],
        };
    }
}

namespace Vanelda.Tests.SmallBook.Shell
{
    public sealed class ShellFolder : BuiltInFolder
    {
        /// <summary>
        /// One Picture serves the scene, the template and the alias, and a test relies on the alias
        /// and the scene giving the same sprite.
        /// </summary>
        public static readonly Picture Logo = new("logo") { File = "duck" };

        public override Dictionary<string, IEnumerable<SceneObject>> Scenes => new() { ["Title"] = [Stage.Still("Logo", Logo)] };

        public override Dictionary<string, SceneObject> Templates => new() { ["Templates/Badge"] = Stage.Still("Badge", Logo) };

        public override Dictionary<string, string> Texts => new() { ["greeting"] = "こんにちは" };

        public override Dictionary<string, Source> Aliases => new() { ["UIs/logo"] = Logo };
    }
}

namespace Vanelda.Tests.SmallBook.Pond
{
    public sealed class PondFolder : ThemeFolder
    {
        public static readonly RigSource Duck = new RigSource("duck").Loop("swim", 1, m => m.Bob("body", 4));
        public static readonly Sound[] Sounds = [new("quack", Sfx.Pop())];

        public override IEnumerable<SceneObject> Scene() =>
        [
            new("PlayManager"), new("Main Camera", new Camera()), new("TouchEffects"),
            Stage.Actor("Mother", Duck, "swim"), Stage.Still("Sign", Shell.ShellFolder.Logo),
        ];

        public override PlayRules Rules() => new(new Role(Stage.Actor("Duckling", Duck)).Entering(Sounds[0]));
    }
}

namespace Vanelda.Tests.SmallBook.Broken
{
    public sealed class BrokenFolder : ThemeFolder
    {
        /// <summary>
        /// No animation or skin is added here, so a test can ask for "dive" or "golden" and be
        /// refused although the rig itself exists.
        /// </summary>
        public static readonly RigSource Duck = new("duck");
        /// <summary>
        /// Null until a test sets it. As an AsyncLocal it flows into work started from that test
        /// and keeps tests that run side by side apart.
        /// </summary>
        public static readonly AsyncLocal<SceneObject> Fault = new();

        public override IEnumerable<SceneObject> Scene() => [new("PlayManager"), new("Main Camera"), Fault.Value!];
    }
}
