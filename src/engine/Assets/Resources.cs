namespace Vanelda.Engine;

/// <summary>What ships beside the executable: one bundle of scenes, templates, texts and assets, and the videos.</summary>
public sealed class Resources(Runtime runtime) : IDisposable
{
    public const string FileName = "resources.bundle";

    private readonly Lazy<Bundle> bundle = new(() =>
    {
        var path = Path.Combine(runtime.Host.BuiltInFolder, FileName);
        return new Bundle(path, Archive.ReadFile(path), Decoding.For(runtime.Host));
    });

    /// <summary>The folder of the videos.</summary>
    public string Folder => runtime.Host.BuiltInFolder;

    /// <summary>Opens the bundle now instead of at first use, for a host that has nothing to show without it.</summary>
    /// <exception cref="InvalidDataException">It is damaged; the message names the file.</exception>
    public void Open() => _ = bundle.Value;

    /// <summary>The sprite, rig or clip of that name, or null.</summary>
    public T? Load<T>(string name) where T : Asset => (T?)bundle.Value.Find(name, typeof(T));

    public SceneObject? Template(string name) => bundle.Value.Template(name);

    public string? Text(string name) => bundle.Value.Text(name);

    /// <summary>Loads a built-in scene beside those already there. A failure is logged.</summary>
    public Operation<Scene> LoadScene(string name) => runtime.Scenes.LoadAsync(name, () => bundle.Value.ReadScene(name));

    /// <summary>Reads ahead, in the background, what a scene or a clip will need, so that loading it later takes no time.</summary>
    public void Preload(IEnumerable<string> scenes, IEnumerable<string> clips)
    {
        if (runtime.Host.RunsBackgroundInline) return;
        foreach (var scene in scenes) runtime.Background.Run(() => bundle.Value.ReadScene(scene));
        foreach (var clip in clips) runtime.Background.Run(() => Load<AudioClip>(clip));
    }

    /// <summary>
    /// Frees the pictures that no widget shows now, such as those of a lifted veil or a closed menu. They are decoded again
    /// when they are next shown.
    /// </summary>
    public void FreeUnused()
    {
        var shown = runtime.Scenes.Loaded.SelectMany(scene => scene.Objects).Where(Shows);
        bundle.Value.ShelveExcept(shown.Select(o => o.Get<Image>()?.Sprite));
    }

    private static bool Shows(SceneObject widget)
    {
        for (var o = widget; o is not null; o = o.Parent)
            if (o.Get<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        return widget.IsActive;
    }

    public void Dispose()
    {
        if (bundle.IsValueCreated) bundle.Value.Dispose();
    }
}
