/*
 * Lets roof, chimney and face react independently: each has its own tap gesture, busy flag and
 * animation track. A handler claims its flag through AcceptTap, plays on its track, and the
 * completion handler gives both back through Release. The face picks a random animation, and its
 * choir waits for an event in the animation before it sings.
 */
namespace Vanelda.Christmas;

/// <summary>The house with a face. Its roof, chimney and face each answer on a track of their own, even all at once.</summary>
public sealed class HouseController : BuildingBase
{
    private const int RoofTrack = 20, ChimneyTrack = 30, FaceTrack = 40;
    private const float SmokeHeight = 2.6f, SmokeRiseSeconds = 0.4f, SmokeHangSeconds = 0.8f, SmokeSinkSeconds = 0.3f;

    public TapGesture? roofTapGesture;
    public TapGesture? faceTapGesture;
    public TapGesture? chimneyTapGesture;
    public AudioClip? roofAudioClip;
    public AudioClip? chimneyAudioClip;
    public AudioClip? smileAudioClip;
    public AudioClip? eyebrowsAudioClip;
    public AudioClip? choirAudioClip;

    /// <summary>The event at which the choir begins to sing.</summary>
    public string eventName = "";
    public SceneObject smokeObject = null!;
    public List<string> faceAnimationNames = [];

    // Each zone is busy by itself.
    private bool roof;
    private bool face;
    private bool chimney;

    protected override void OnEnable()
    {
        Listen(roofTapGesture, RoofTappedHandler);
        Listen(faceTapGesture, FaceTappedHandler);
        Listen(chimneyTapGesture, ChimneyTappedHandler);
    }

    private void RoofTappedHandler(Tap tap)
    {
        if (AcceptTap(ref roof))
        {
            Play("santa_daiku", RoofTrack, roofAudioClip).Then(OnCompleteRoofAnimation);
        }
    }

    private void ChimneyTappedHandler(Tap tap)
    {
        if (AcceptTap(ref chimney))
        {
            // The smoke is up and down again in 1.5 seconds (0.4 + 0.8 + 0.3), but the chimney is
            // freed by the end of its animation, not by the smoke.
            smokeObject.MoveLocalY(SmokeHeight, SmokeRiseSeconds)
                .Then(() => smokeObject.MoveLocalY(0, SmokeSinkSeconds).Delayed(SmokeHangSeconds));
            Play("santa_entsu", ChimneyTrack, chimneyAudioClip).Then(OnCompleteChimneyAnimation);
        }
    }

    private void FaceTappedHandler(Tap tap)
    {
        if (AcceptTap(ref face))
        {
            tapAnimationName = faceAnimationNames.GetAtRandom();
            if (tapAnimationName == "santa_choir")
            {
                // Subscribed before the animation starts, so that its event cannot be missed. The
                // choir gets no clip from the switch below, as HandleEvent plays it.
                skeletonAnimation.EventRaised += HandleEvent;
            }

            var faceAudioClip = tapAnimationName switch { "smile" => smileAudioClip, "eyebrows" => eyebrowsAudioClip, _ => null };
            Play(tapAnimationName, FaceTrack, faceAudioClip).Then(OnCompleteFaceAnimation);
        }
    }

    private void HandleEvent(TrackEntry entry, string name)
    {
        Log.Info(name);
        // Events from the other tracks arrive here too, so only the matching name starts the song
        // and ends the subscription.
        if (name == eventName)
        {
            PlaySe(choirAudioClip);
            skeletonAnimation.EventRaised -= HandleEvent;
        }
    }

    private void OnCompleteRoofAnimation() => Release(ref roof, RoofTrack);

    private void OnCompleteChimneyAnimation() => Release(ref chimney, ChimneyTrack);

    private void OnCompleteFaceAnimation() => Release(ref face, FaceTrack);

    private bool AcceptTap(ref bool busy)
    {
        PlaySe(defaultTapAudioClip);
        // A free zone is marked busy and yields true; for a busy one the assignment is skipped and
        // the result is false.
        return !busy && (busy = true);
    }

    private void Release(ref bool busy, int track)
    {
        busy = false;
        skeletonAnimation.ClearTrack(track);
        Idle();
    }
}
