namespace Vanelda.Snow;

/// <summary>Fills a row of slots where it is tapped, and retires the oldest object when there are too many.</summary>
public sealed class EqualIntervalGenerator : Controller
{
    private const float SamePlaceSquared = 1e-10f;

    /// <summary>x and z are the world's; y counts from the row's own height.</summary>
    public List<Vector3> instancePositions = [];

    /// <summary>Rising x bounds, each slot taking the taps left of its own. The last must lie beyond the tap area.</summary>
    public List<float> touchRanges = [];
    public List<SceneObject> instanceTemplates = [];
    public int maxObjectCount;

    /// <summary>Oldest first. The scene may begin the row.</summary>
    public List<SceneObject> existingObjects = [];
    public AudioClip? defaultTapAudio;

    protected override void TappedHandler(Tap tap)
    {
        var slot = instancePositions[touchRanges.FindIndex(bound => bound > tap.WorldPoint.X)];
        var target = slot with { Y = slot.Y + Position.Y };
        if (existingObjects.Exists(other => Vector3.DistanceSquared(other.Transform.Position, target) < SamePlaceSquared))
        {
            return;
        }

        PlaySe(defaultTapAudio);
        existingObjects.Add(instanceTemplates.GetAtRandom().Instantiate(target));
        if (existingObjects.Count > maxObjectCount)
        {
            RemoveObject(existingObjects.Dequeue());
        }
    }

    private static void RemoveObject(SceneObject oldest) => oldest.Require<RemoveAnimator>().Remove();
}
