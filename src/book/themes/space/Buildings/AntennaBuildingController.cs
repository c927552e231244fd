/*
 * Grows tufts of grass on separate tracks, so that several can run together. A tap claims a tuft
 * that is not growing, which puts its name in currentAnimationNames; the skeleton's Completed
 * event takes it out again. With all of them claimed, a tap brings no new tuft.
 */
namespace Vanelda.Space;

/// <summary>A building whose antennas sprout tufts of grass, one for each tap and up to three at once.</summary>
public sealed class AntennaBuildingController : Plaything
{
    private const int SpareTrack = 500;

    private static readonly Dictionary<string, int> Tracks = new() { ["grass1"] = 100, ["grass2"] = 200, ["grass3"] = 300 };

    public List<string> tapAnimationNames = [];

    /// <summary>The tufts that are growing.</summary>
    public List<string> currentAnimationNames = [];
    public AudioClip? tapAudioClip;

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        // Tested before the claim below fills the list, so this sound marks the first tuft of a
        // bunch.
        if (currentAnimationNames.Count == 0)
        {
            PlaySe(tapAudioClip);
        }

        if (tapAnimationNames.TryClaim(currentAnimationNames, out var tuft))
        {
            skeletonAnimation.Once(tuft, Tracks.GetValueOrDefault(tuft, SpareTrack));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        skeletonAnimation.Completed += Release;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        skeletonAnimation.Completed -= Release;
    }

    private void Release(TrackEntry grown)
    {
        // Completed reports other animations too, so names without a track are passed over.
        if (Tracks.ContainsKey(grown.Animation.Name))
        {
            currentAnimationNames.Remove(grown.Animation.Name);
        }
    }
}
