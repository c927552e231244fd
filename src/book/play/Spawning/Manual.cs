namespace Vanelda.Instance;

/// <summary>The tap spawner: draws one of the tapped object's candidates and lets it grow under the finger.</summary>
public static class Manual
{
    public const float ScaleRandomRangeStart = 1.0f;
    public const float ScaleRandomRangeEnd = 1.1f;
    public const float Duration = 0.2f;

    private const int Repicks = 11;
    private const float GrownDepthScale = 1.2f;

    /// <summary>The manager of the theme that is being played.</summary>
    public static PlayManager playManager
    {
        get => Runtime.Current.Service<Played>().Manager ?? throw new InvalidOperationException("No theme is being played.");
        set => Runtime.Current.Service<Played>().Manager = value;
    }

    /// <summary>The whole tap spawn: pick, sound and growth. It gives the newcomer, if there is one.</summary>
    public static SceneObject? TouchesBegan(Vector3 tapPosition, SceneObject tapObject)
    {
        var drawObject = RandomInstance(tapPosition, tapObject);
        if (drawObject != null)
        {
            SoundManager.PlayOneShot("tap");
            InstanceScale(drawObject, tapObject);
        }

        return drawObject;
    }

    /// <summary>Brings in a candidate of the spawner named like the tapped object, still without size.</summary>
    public static SceneObject? RandomInstance(Vector3 tapPosition, SceneObject tapObject)
    {
        if (playManager.appearanceManualRatios[tapObject.Name] is not [_, ..] picks) return null;

        var name = Pick(picks);
        Log.Info($"Instance! appearanceObjectName: {name} tapObjectName: {tapObject.Name}");
        if (playManager.objects.GetValueOrDefault(name) is not { } template || AddFlat(template, tapPosition) is not { } drawObject)
        {
            return null;
        }

        drawObject.Layer = ConvertToInstanceLayer(tapObject.Layer);
        playManager.LimitedCountByTapObject(tapObject.Name, drawObject);
        SetAppearancePosition(drawObject, tapPosition);
        return drawObject;
    }

    /// <summary>Adds a drawn object that has no size yet, ready for <see cref="InstanceScale"/>.</summary>
    public static SceneObject? AddFlat(SceneObject template, Vector3 position)
    {
        var scale = template.Transform.LocalScale;
        template.Transform.LocalScale = Vector3.UnitZ;
        try
        {
            return playManager.AddDrawObject(template, position);
        }
        finally
        {
            template.Transform.LocalScale = scale;
        }
    }

    /// <summary>Applies the candidate's offsets, then grows the object and fades it in.</summary>
    public static void InstanceScale(SceneObject? drawObject, SceneObject tapObject)
    {
        if (!drawObject.IsAlive()) return;

        var entry = playManager.appearanceManualObjects[tapObject.Name].FindLast(c => c.appearanceObjectName == drawObject.Name)
            ?? new();
        var (free, pinned) = (drawObject.Transform.Position + entry.offsetPosition, entry.fixedPosition);
        drawObject.Transform.Position = Vector3.ConditionalSelect(Vector3.Equals(pinned, Vector3.Zero), free, pinned);

        var factor = Dice.Range(ScaleRandomRangeStart, ScaleRandomRangeEnd);
        var scale = entry.offsetScale + playManager.motionConfig[drawObject.Name].appearanceScale * factor;
        drawObject.ScaleTo(new(scale, scale, GrownDepthScale), Duration).Eased(Ease.OutBack);
        if (drawObject.Get<Skeleton>() is { } skeleton)
        {
            skeleton.FlipX = entry.offsetFlipX switch
            {
                Play.DrawObject.Flipped => true,
                Play.DrawObject.Unflipped => false,
                _ => skeleton.FlipX,
            };
            FadeIn(drawObject);
        }
    }

    public static void FadeIn(SceneObject drawObject)
    {
        var skeleton = drawObject.Require<Skeleton>();
        drawObject.TweenValue(0, 1, Duration, alpha => skeleton.Alpha = alpha).Eased(Ease.OutCubic);
    }

    public static void SetAppearancePosition(SceneObject drawObject, Vector3 position) =>
        drawObject.Get<TapController>()?.appearancePosition = position;

    public static int ConvertToInstanceLayer(int tapObjectLayer) => tapObjectLayer is >= LayerName.Layer1 and <= LayerName.Layer5
        ? tapObjectLayer - LayerName.Layer1 + LayerName.Layer1Character
        : LayerName.Default;

    internal static void Forget(PlayManager manager)
    {
        var played = Runtime.Current.Service<Played>();
        played.Manager = played.Manager == manager ? null : played.Manager;
    }

    /// <summary>A name that is below its limit; if none turns up, the last one drawn makes room for itself.</summary>
    private static string Pick(string[] picks)
    {
        for (var repicks = 0; ; repicks++)
        {
            var name = picks.GetAtRandom();
            var limit = playManager.motionConfig[name].appearanceCountLimit;
            if (limit != 0 && repicks == Repicks) playManager.RemoveObjectByName(name);

            if (limit == 0 || repicks == Repicks || playManager.CountObjects(name) < limit) return name;
        }
    }

    private sealed class Played
    {
        public PlayManager? Manager { get; set; }
    }
}
