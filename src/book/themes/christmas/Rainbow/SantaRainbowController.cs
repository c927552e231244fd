/*
 * Moves the Santa to his goal in 9 seconds while a separately created rainbow plays behind him.
 * The two objects are tied together by OnDisable: when he goes, at the end of the flight or
 * earlier, a rainbow that is still there is removed too. Taps start a reaction on two high tracks
 * without touching the flight.
 */
namespace Vanelda.Christmas;

/// <summary>Toboggans across the sky, laying a rainbow as he goes.</summary>
public sealed class SantaRainbowController : Controller
{
    private const float FlightSeconds = 9;
    private const int SmileTrack = 100, UproarTrack = 200;
    private static readonly Vector2 Goal = new(22.8f, 6);

    public SceneObject rainbowTemplate = null!;

    /// <summary>"smile" or "uproar": the one whose end ends the reaction.</summary>
    public string tapAnimationName = "";
    public AudioClip? tapAudioClip;
    public AudioClip? defaultTapAudioClip;
    public AudioClip? rainbowAudioClip;
    public Vector3 defaultSantaPosition;
    public Vector3 defaultRainbowPosition;

    private SceneObject? rainbowObject;

    protected override void Start()
    {
        Transform.LocalPosition = defaultSantaPosition;
        rainbowObject = rainbowTemplate.Instantiate(defaultRainbowPosition);
        Fly();
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // The rainbow may have retired by itself after playing once, and when the whole scene is
        // being unloaded there is nothing left to remove it from.
        if (Scene.IsLoaded && rainbowObject.IsAlive())
        {
            RemoveIfNeeded(rainbowObject);
        }
    }

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        if (TryBeginReaction())
        {
            PlaySe(tapAudioClip);
            // Both animations play, but only the named one is awaited. With "smile" chosen, its
            // end also clears track 200, even if "uproar" is still running there.
            skeletonAnimation.OnNextCompletion(OnCompleteTapAnimation, tapAnimationName);
            skeletonAnimation.Once("smile", SmileTrack);
            skeletonAnimation.Once("uproar", UproarTrack);
        }
    }

    private void OnCompleteTapAnimation()
    {
        wait = false;
        skeletonAnimation.ClearTrack(SmileTrack);
        skeletonAnimation.ClearTrack(UproarTrack);
        skeletonAnimation.Loop("rainbow");
    }

    private void Fly()
    {
        PlaySe(rainbowAudioClip);
        SceneObject.RotateZ(0, FlightSeconds);
        SceneObject.MoveY(Goal.Y, FlightSeconds).Eased(Ease.OutCubic);
        // He is removed when the sideways move ends; the climb and the turn take the same time.
        SceneObject.MoveX(Goal.X, FlightSeconds).Then(() => RemoveIfNeeded(SceneObject));
    }

    /// <summary>Something that is fading already goes on as it was.</summary>
    private void RemoveIfNeeded(SceneObject leaver)
    {
        if (PlayManager.Of(Scene) is { } manager)
        {
            manager.RemoveDrawObject(leaver, isScale: true);
        }
        else
        {
            leaver.Destroy();
        }
    }
}
