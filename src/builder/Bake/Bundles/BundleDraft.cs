/*
 * Collects the contents of one bundle under their paths and packs them into an archive. WriteScene
 * hands this object to SceneWriter as its ISceneReferences, through which NameOf queues templates
 * and Use pulls in sources; WriteTemplates then empties the queue. Sources stay unbaked until
 * Pack, so that one draft can be packed at several resolutions. Whatever belongs in the bundle has
 * to be added before that call.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Vanelda.Kit;

namespace Vanelda.Builder;

/// <summary>
/// Gathers one folder's texts, templates and sources, following and checking every reference as scenes are written.
/// </summary>
internal sealed class BundleDraft : ISceneReferences
{
    private readonly Dictionary<string, byte[]> files = [];
    private readonly Dictionary<string, Source> sources = [];
    /// <summary>
    /// From the path of an alias to the path of the real source, both of the same kind. The ordinal
    /// order keeps the stored JSON the same from run to run.
    /// </summary>
    private readonly SortedDictionary<string, string> aliases = new(StringComparer.Ordinal);
    private readonly Dictionary<SceneObject, string> templates = [];
    private readonly Queue<SceneObject> unwritten = [];
    private readonly Dictionary<RigSource, Rig> outlines = [];
    private readonly IEnumerable<Source> shared;

    public BundleDraft(IEnumerable<Source> own, IEnumerable<Source> shared)
    {
        // Own sources all go in at once, whereas a shared one is added only when Find is asked for
        // it.
        this.shared = shared;
        foreach (var source in own) Add(source);
    }

    public void AddText(string name, string text) => AddFile(BundlePaths.Text(name), Encoding.UTF8.GetBytes(text));

    public void AddAlias(string name, Source source) => aliases[BundlePaths.Asset(name, KindOf(source))] = Add(source);

    public void AddTemplate(string name, SceneObject root)
    {
        // The first name wins: adding the same object again, under whatever name, neither renames
        // it nor queues it twice. This also ends the writing of templates that refer to each
        // other.
        if (templates.TryAdd(root, name)) unwritten.Enqueue(root);
    }

    public void AddFile(string path, byte[] bytes)
    {
        if (!SafeName.StaysInside(path)) throw new ContentException($"\"{path}\" is not allowed as a name.");

        // A method that makes a template may well be called twice.
        if (!files.TryAdd(path, bytes) && !files[path].SequenceEqual(bytes))
            throw new ContentException($"Two different things would both be stored as {path}. Give one another name.");
    }

    /// <summary>The stored form of a scene. Every template that is known by then is written too.</summary>
    public byte[] WriteScene(string name, IReadOnlyList<SceneObject> roots)
    {
        // The scene comes first, as writing it can queue templates. Its bytes are only returned,
        // not added to the files, so the caller decides which bundle holds them.
        var scene = Write($"scene \"{name}\"", roots);
        WriteTemplates();
        return scene;
    }

    /// <summary>The source of an asset, which from now on is part of the bundle; null if there is none.</summary>
    public Source? Find(string name, Type kind)
    {
        var path = BundlePaths.Asset(name, kind);
        // A name that is already held is not looked up among the shared sources, so a folder's own
        // source takes precedence over a shared one of the same path.
        if (!sources.ContainsKey(path) && shared.FirstOrDefault(source => PathOf(source) == path) is { } borrowed) Add(borrowed);
        return sources.GetValueOrDefault(path);
    }

    /// <summary>A rig's skins and animations, without its pictures.</summary>
    public Rig OutlineOf(Rig rig)
    {
        // The rig must be one that Find can supply, own or shared. The outline is kept by source,
        // so that Animate runs once for a rig however many skeletons wear it.
        var source = (RigSource)Find(rig.Name, typeof(Rig))!;
        return outlines.GetValueOrDefault(source) ?? (outlines[source] = new Rig(rig.Name)
        {
            Skins = [.. source.Looks.Select(look => look.Name)],
            Animations = source.Animate(source.Bones).Animations,
        });
    }

    /// <summary>Bakes the sources, and packs them with everything else.</summary>
    public byte[] Pack(ArtBaker art, SoundBaker sounds)
    {
        // Templates may have been added since the last scene was written, or without any scene.
        WriteTemplates();
        // A copy, so that packing again at another resolution starts from the same files;
        // concurrent, because the loop below adds to it from several threads.
        var entries = new ConcurrentDictionary<string, byte[]>(files);
        entries[BundlePaths.Aliases] = JsonSerializer.SerializeToUtf8Bytes(aliases);
        // Without buffering, a thread takes one source at a time, so quick ones do not wait behind
        // a slow one. A source that is not a Sound must be an Artwork, or the cast throws.
        Parallel.ForEach(
            Partitioner.Create(sources, EnumerablePartitionerOptions.NoBuffering),
            entry => entries[entry.Key] = entry.Value is Sound sound ? sounds.Bake(sound) : art.Bake((Artwork)entry.Value).Bytes);
        return Archive.Pack(entries);
    }

    string ISceneReferences.NameOf(SceneObject template)
    {
        // A template that nobody added by hand is stored under its own name; one that was added
        // earlier keeps the name it got then.
        AddTemplate(template.Name, template);
        return templates[template];
    }

    void ISceneReferences.Use(Asset asset)
    {
        if (Find(asset.Name, asset.GetType()) is null)
            throw new InvalidDataException($"no static field of this folder declares the {asset.GetType().Name} \"{asset.Name}\".");
    }

    private static Type KindOf(Source source) =>
        source switch { Sound => typeof(AudioClip), RigSource => typeof(Rig), _ => typeof(Sprite) };

    private static string PathOf(Source source) => BundlePaths.Asset(source.Name, KindOf(source));

    private string Add(Source source)
    {
        // Adding the same source again is harmless and gives its path, but a different one at that
        // path is refused.
        var path = PathOf(source);
        return SafeName.StaysInside(path) && (sources.TryAdd(path, source) || sources[path] == source)
            ? path
            : throw new ContentException($"The name of the {source.GetType().Name} \"{source.Name}\" is taken, or is not allowed.");
    }

    private void WriteTemplates()
    {
        // Writing one template can queue others, hence a loop until nothing is left instead of a
        // pass over the present ones.
        while (unwritten.TryDequeue(out var root))
        {
            AddFile(BundlePaths.Template(templates[root]), Write($"template \"{templates[root]}\"", [root]));
        }
    }

    private byte[] Write(string what, IReadOnlyList<SceneObject> roots)
    {
        try
        {
            var json = SceneWriter.Write(roots, this);
            foreach (var skeleton in roots.SelectMany(root => root.Tree()).SelectMany(o => o.Components).OfType<Skeleton>())
                Check(skeleton);
            return json;
        }
        catch (InvalidDataException e)
        {
            // Use and Check do not know what is being written, so the scene or template is named
            // here, as in: scene "Main": the skeleton of "Fox" has no rig.
            throw new ContentException($"{what}: {e.Message}");
        }
    }

    private void Check(Skeleton skeleton)
    {
        var rig = OutlineOf(skeleton.Rig ?? throw new InvalidDataException($"the skeleton of \"{skeleton.Name}\" has no rig."));
        // An empty skin passes unchecked, as does a null or empty starting animation below.
        if (skeleton.Skin != "" && !rig.Skins.Contains(skeleton.Skin))
            throw new InvalidDataException($"\"{skeleton.Name}\" wears the skin \"{skeleton.Skin}\", which the rig {rig} lacks.");
        if (skeleton.StartingAnimation is { Length: > 0 } animation && rig.Animation(animation) is null)
            throw new InvalidDataException(
                $"\"{skeleton.Name}\" starts with the animation \"{animation}\", which the rig {rig} lacks.");
    }
}
