namespace Vanelda.Development;

/// <summary>Starts play in a theme scene that was opened by itself. The theme's sound table stays empty.</summary>
public sealed class StandalonePlayManager : Component
{
    private const float LongTapVolume = 0.6f;

    public string playJson = "";
    public List<SceneObject> templates = [];

    private PlayManager _playManager = null!;

    protected override int StartOrder => PlayManager.StartsAt - 1;

    protected override void Start()
    {
        // In the book a theme is never the only scene.
        if (Runtime.Scenes.Loaded.Count != 1) return;

        _playManager = Get<PlayManager>() ?? SceneObject.Add<PlayManager>();
        _playManager.PlaysWithoutSoundTable = true;
        _playManager.play = Play.Parse(playJson) ?? throw new InvalidDataException($"{Name} has no readable play configuration.");
        _playManager.objects = CreateTemplatesDictionaty(_playManager.play);
        _playManager.Play();
        LoadSound();
        SoundManager.PlayLoop("play", AppManager.PlayChannel);
    }

    private static void LoadSound()
    {
        AppManager.LoadSounds();
        SoundManager.LoadLoop("tap_long", "tap_long", LongTapVolume);
    }

    /// <summary>A name that comes twice fails; for one without a template the play manager finds nothing to create.</summary>
    private Dictionary<string, SceneObject> CreateTemplatesDictionaty(Play play) => play.drawObjects
        .ToDictionary(entry => entry.objectName, entry => KeyPairTemplate(entry.objectName))
        .Where(entry => entry.Value is not null)
        .ToDictionary(entry => entry.Key, entry => entry.Value!);

    private SceneObject? KeyPairTemplate(string objectName) => templates.Find(template => template.Name == objectName);
}
