namespace Vanelda.Lakeside;

/// <summary>What the lakeside's characters share: a busy flag, and the entry of the play configuration that they act by.</summary>
public abstract class LakesideController : Controller
{
    protected const string TapSound = "tap_e";

    private const float SpeedUpGain = 0.12f;

    /// <summary>While it is set, taps are ignored.</summary>
    [Transient] public bool isWait { get => wait; set => wait = value; }

    /// <summary>The key of its entry.</summary>
    protected virtual string objectName => Name;

    protected string[] tapAnimationNames => playManager.tapConfig[objectName].animationName;

    protected string[] waitAnimationNames => playManager.waitConfig[objectName].animationName;

    protected string[] skinNames => playManager.skins[objectName];

    private IEnumerable<AudioClip?> audioClips =>
        playManager.tapConfig[objectName].soundName.Select(name => playManager.audioClips.GetValueOrDefault(name));

    /// <summary>Plays all the sounds of its tap action together.</summary>
    protected void PlaySe()
    {
        foreach (var clip in audioClips)
        {
            PlaySe(clip);
        }
    }

    /// <summary>Ends a reaction: it idles, takes taps and, if it has a mover, moves on.</summary>
    protected void Resume(string? idle)
    {
        isWait = false;
        Get<Animation.AnimateController>()?.wait = false;
        if (idle != null)
        {
            skeletonAnimation.Loop(idle);
        }
    }

    protected void PauseMover() => animateController.wait = true;

    protected void SpeedUp()
    {
        if (animateController.animateRandom is { } mover)
        {
            mover.vx += mover.vx > 0 ? SpeedUpGain : -SpeedUpGain;
        }
    }
}
