namespace Vanelda;

/// <summary>The state of a theme while it is played: its tables, the objects drawn so far, and where each touch goes.</summary>
public sealed partial class PlayManager : Component
{
    /// <summary>It starts after the camera was fitted, and before anything else in the theme.</summary>
    internal const int StartsAt = CameraSizeController.StartsAt + 1;

    private ConfigFormatter tables = new(new());

    public PlayManager() => instanceCondition = new() { playManager = this };

    public enum Mode { Neutral = 0, Playing = 2 }

    [Transient] public Contents.Theme? theme { get; set; }

    [Transient] public Play play { get; set; } = new();

    [Transient] public Dictionary<string, SceneObject> objects { get; set; } = [];

    [Transient] public Dictionary<string, AudioClip> audioClips { get; set; } = [];

    /// <summary>Set where the sound table is left empty on purpose, so that a key it lacks is no error.</summary>
    [Transient] public bool PlaysWithoutSoundTable { get; set; }

    public Instance.Condition instanceCondition { get; }

    public Camera? mainCamera { get; private set; }

    public float screenLeft { get; private set; }

    public float screenRight { get; private set; }

    public Dictionary<string, string[]> skins => tables.skins;

    public Dictionary<string, string> flips => tables.flips;

    public Dictionary<string, Play.ActionConfig> appearanceConfigs => tables.appearanceConfig;

    public Dictionary<string, Play.ActionConfig> waitConfig => tables.waitConfig;

    public Dictionary<string, Play.ActionConfig> tapConfig => tables.tapConfig;

    public Dictionary<string, Play.MotionConfig> motionConfig => tables.motionConfig;

    /// <summary>While it is set, touches are not routed.</summary>
    public bool DialogShown { get; private set; }

    public Mode mode { get; private set; }

    public bool NoPlayingMode => mode != Mode.Playing;

    protected override int StartOrder => StartsAt;

    /// <summary>The manager of a theme's scene, if it has one.</summary>
    public static PlayManager? Of(Scene scene) =>
        SceneUtils.GetRootObject(scene, Constants.ObjectName.PlayManager)?.Get<PlayManager>();

    public void Play()
    {
        RemoveAllDrawObjects();
        SetTouchEffectsEnabled(true);
        Instance.Manual.playManager = this;
        mode = Mode.Playing;
    }

    public void setDialogShown(bool b) => DialogShown = b;

    public void SetTouchEffectsEnabled(bool enabled) =>
        SceneUtils.GetRootObject(Scene, Constants.ObjectName.TouchEffects)?.SetActive(enabled);

    /// <summary>The clip of that name. One that the table lacks is logged as an error.</summary>
    public AudioClip? Clip(string name)
    {
        if (!audioClips.TryGetValue(name, out var clip) && !PlaysWithoutSoundTable)
        {
            Log.Error($"The sound \"{name}\" is not in the sound table.");
        }

        return clip;
    }

    /// <summary>Whether nothing of what the object draws lies between the screen's edges.</summary>
    public bool IsOffScreen(SceneObject drawObject)
    {
        var (x, half) = (drawObject.Transform.Position.X, drawObject.DrawnSize().X / 2);
        return screenLeft > x + half || screenRight < x - half;
    }

    protected override void OnEnable() => Runtime.Input.TouchesBegan += RouteTouches;

    protected override void OnDisable()
    {
        Runtime.Input.TouchesBegan -= RouteTouches;
        instanceIds.ForEach(Runtime.Tweens.Cancel);
    }

    protected override void Start()
    {
        mainCamera = Runtime.Scenes.Find(Constants.ObjectName.MainCamera)?.Get<Camera>() ?? Camera.Main!;

        // The page's edges, inside any side panels: the movers come round there, and would never reach the screen's own.
        (screenLeft, screenRight) = (mainCamera.View.Left, mainCamera.View.Right);
        tables = new(play);
        play.appearanceConfig.manuals.ForEach(AddSpawner);
        play.appearanceConfig.conditions.ForEach(AddCondition);
        if (mode == Mode.Playing) instanceCondition.byStart();
    }

    protected override void OnDestroy()
    {
        (play, objects, audioClips) = (new(), [], []);
        drawObjects.Clear();
        limitedCounts.Clear();
        instanceIds.Clear();
        Instance.Manual.Forget(this);
    }

    private void RouteTouches(IReadOnlyList<Touch> touches)
    {
        if (!DialogShown && mode == Mode.Playing && mainCamera != null)
        {
            foreach (var touch in touches.Where(touch => !touch.TakenByWidget))
            {
                Route(mainCamera.ScreenToWorld(touch.Position).WithZ(mainCamera.Transform.Position.Z));
            }
        }
    }

    private void Route(Vector3 point)
    {
        var behindDrawObject = false;
        foreach (var (index, touched) in Runtime.Physics.OverlapPoint(point.XY()).Select(collider => collider.SceneObject).Index())
        {
            Log.Info($"touches Began - {index}番目のコライダー ： {touched.Name} タグ ： {touched.Tag}");
            switch (touched.Tag)
            {
                case Constants.TagName.UIObject:
                    return;
                case Constants.TagName.InstanceObject when !behindDrawObject:
                    Instance.Manual.TouchesBegan(point, touched);
                    return;
                case Constants.TagName.DrawObject:
                    behindDrawObject = true;
                    break;
            }
        }
    }
}
