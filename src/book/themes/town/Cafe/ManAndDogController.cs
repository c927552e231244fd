/*
 * Walks the man and his dog from the table to the marker named by End. TableController calls Walk
 * when he has stood up, and Reset hides him at his starting place, either at the marker or when
 * the table needs him gone.
 */
namespace Vanelda.Town;

/// <summary>The cafe's guest on his way home with his dog. He is hidden until he leaves the table.</summary>
public sealed class ManAndDogController : WalkerBase
{
    public const string End = "CafeEnd";

    private const int TailTrack = 10;

    public Vector3 defaultPosition;
    public TapGesture? manTapGesture;
    public TapGesture? dogTapGesture;

    protected override bool StartsEitherWay => false;

    public void Reset()
    {
        this.LogReset();
        StopWalking();
        Position = defaultPosition;
        SceneObject.SetActive(false);
    }

    public void Walk()
    {
        SceneObject.SetActive(true);
        RestartWalking();
    }

    protected override void OnEnable()
    {
        Listen(manTapGesture, ManTappedHandler);
        Listen(dogTapGesture, DogTappedHandler);
    }

    protected override void OnEnterTrigger(Collider other)
    {
        if (other.Name == End)
        {
            Reset();
        }
    }

    private void ManTappedHandler(Tap tap)
    {
        // The man's reaction passes AcceptTap and stops his walk. The dog's does neither: its tail
        // plays on a track of its own, which is cleared afterwards.
        if (AcceptTap())
        {
            StopAndReact(tapAudioClip);
        }
    }

    private void DogTappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);
        skeletonAnimation.Once("tail", TailTrack).Then(() => skeletonAnimation.ClearTrack(TailTrack));
    }
}
