namespace Vanelda.Treehouse;

/// <summary>A staircase or ladder, which is inactive until it is needed.</summary>
public sealed class StepsController : Performer
{
    public AudioClip? stepAudioClip;

    /// <summary>The edge markers that turn walkers back for as long as the passage is missing.</summary>
    public List<SceneObject> closedObjects = [];

    public void AnimateAppearanceIfNeeded()
    {
        if (!SceneObject.ActiveSelf)
        {
            PlaySe(stepAudioClip);
            SceneObject.SetActive(true);
            closedObjects.ForEach(marker => marker.SetActive(false));
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        if (AcceptTap())
        {
            React();
        }
    }
}
