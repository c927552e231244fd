/*
 * Runs the star and the leaves on separate animation tracks, so that one can play without
 * disturbing the other. The arrays and lists go by a common index, 0 for the star and 1 for the
 * leaves. A tap plays the chosen effect on its track, and its completion puts the floating loop
 * back there.
 */
namespace Vanelda;

/// <summary>A decoration with a star and leaves. Each tap sets off one of the two, which then floats on.</summary>
public sealed class DecorationController : Controller
{
    private static readonly string[] Effects = ["star", "leaves"];
    private static readonly int[] animationIndexs = [110, 120];

    public string starSoundName = "decoration-star";
    public string leavesSoundName = "decoration-leaves";
    public List<string> tapAnimationNames = [.. Effects];
    public List<string> waitAnimationNames = ["float-star", "float-leaves"];

    protected override void Start()
    {
        foreach (var (effect, track) in animationIndexs.Index()) skeletonAnimation.Once(waitAnimationNames[effect], track);

        skeletonAnimation.Completed += OnCompleteTapAnimation;
    }

    protected override void TappedHandler(Tap tap)
    {
        var effect = Dice.Range(0, Effects.Length);
        PlaySe(effect == 0 ? starSoundName : leavesSoundName);
        skeletonAnimation.Once(tapAnimationNames[effect], animationIndexs[effect]);
    }

    private void OnCompleteTapAnimation(TrackEntry entry)
    {
        // Completions of the floating animations arrive here too and give -1, so they are ignored;
        // "leaves" gives 1 and loops "float-leaves" on track 120.
        if (Array.IndexOf(Effects, entry.Name) is var effect and >= 0)
        {
            skeletonAnimation.Loop(waitAnimationNames[effect], animationIndexs[effect]);
        }
    }
}
