namespace Vanelda;

// The objects that come into play and leave it again.
public sealed partial class PlayManager
{
    private const float RetireSeconds = 0.8f;

    private readonly HashSet<SceneObject> retiring = [];

    /// <summary>Oldest first. It may hold objects that others have destroyed.</summary>
    public List<SceneObject> drawObjects { get; } = [];

    public static bool MatchNullableObject(SceneObject? drawObject) => !drawObject.IsAlive();

    /// <summary>Brings in a copy of the template, at the template's own depth; null outside play.</summary>
    public SceneObject? AddDrawObject(SceneObject template, Vector3 position)
    {
        if (NoPlayingMode) return null;

        var drawObject = template.Instantiate(position with { Z = template.Transform.LocalPosition.Z });
        var appearance = appearanceConfigs[template.Name];
        drawObject.Get<Animation.AnimateController>()?.motionConfig = motionConfig[template.Name];
        if (drawObject.Get<Skeleton>() is { } skeleton) Dress(skeleton, appearance);

        instanceCondition.byCount(template);
        foreach (var sound in appearance.soundName) SoundManager.PlayOneShot(audioClips.GetValueOrDefault(sound));

        DropDeadEntries();
        drawObjects.Add(drawObject);
        return drawObject;
    }

    /// <summary>Retires an object: at once, or after it has shrunk and faded. Retiring it again is harmless.</summary>
    public void RemoveDrawObject(SceneObject drawObject, bool isScale)
    {
        if (!drawObject.IsAlive())
        {
            drawObjects.Remove(drawObject);
        }
        else if (!isScale || drawObject.Get<Skeleton>() is not { } skeleton)
        {
            DestroyDrawObject(drawObject);
        }
        else if (retiring.Add(drawObject))
        {
            drawObject.ScaleTo(Vector3.Zero, RetireSeconds).Eased(Ease.InBack);
            drawObject.TweenValue(1, 0, RetireSeconds, alpha => skeleton.Alpha = alpha).Eased(Ease.OutCubic);

            // A timer, so that the object goes even if its controller cancels its tweens meanwhile.
            drawObject.After(RetireSeconds, () => DestroyDrawObject(drawObject));
        }
    }

    /// <summary>Whether the object is shrinking away.</summary>
    public bool IsRetiring(SceneObject drawObject) => retiring.Contains(drawObject);

    public int CountObjects(string objectName)
    {
        DropDeadEntries();
        return drawObjects.Count(drawObject => drawObject.Name == objectName);
    }

    /// <summary>Retires the oldest object of that name which is not leaving already.</summary>
    public void RemoveObjectByName(string objectName)
    {
        DropDeadEntries();
        if (drawObjects.Find(drawObject => drawObject.Name == objectName && !IsRetiring(drawObject)) is { } oldest)
        {
            Log.Info($"Delete Object Name：{oldest.Name}");
            // It gives up its place under its spawner's cap too: left there, it would count against the cap until the spawner
            // retired a live one in its stead, and a kind kept to one at a time would vanish from the page.
            removeLimitedCount(oldest);
        }
    }

    public void RemoveAllDrawObjects()
    {
        drawObjects.ForEach(drawObject => drawObject.Destroy());
        drawObjects.Clear();
    }

    private void Dress(Skeleton skeleton, Play.ActionConfig appearance)
    {
        if (skins[skeleton.Name] is [not Vanelda.Play.DrawObject.DefaultSkin, ..] choice)
        {
            skeleton.Skin = choice.GetAtRandom();
        }

        skeleton.FlipX |= flips[skeleton.Name] != Vanelda.Play.DrawObject.Unflipped;
        if (appearance.animationName.Length > 1) skeleton.Loop(appearance.animationName.GetAtRandom());
    }

    private void DestroyDrawObject(SceneObject drawObject)
    {
        drawObject.Destroy();
        drawObjects.Remove(drawObject);
        foreach (var condition in appearanceConditionByCountList.Where(c => c.appearanceObjectName == drawObject.Name))
        {
            (condition.count, condition.appearance) = (0, false);
        }
    }

    private void DropDeadEntries()
    {
        drawObjects.RemoveAll(MatchNullableObject);
        retiring.RemoveWhere(MatchNullableObject);
    }
}
