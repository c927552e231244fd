namespace Vanelda.Space;

/// <summary>A planet whose parts move on tracks of their own. A tap starts one of those that are resting.</summary>
public abstract class MultiPartPlanet : Plaything
{
    /// <summary>The keys of its parts.</summary>
    public List<string> animations = [];

    /// <summary>The keys of the parts that have not come to rest yet.</summary>
    public List<string> currentAnimations = [];

    protected abstract void StartPart(string key);

    protected override void TappedHandler(Tap tap)
    {
        base.TappedHandler(tap);
        if (animations.TryClaim(currentAnimations, out var key))
        {
            StartPart(key);
        }
    }

    protected void Rest(string key, string loop, int track)
    {
        currentAnimations.Remove(key);
        skeletonAnimation.Loop(loop, track);
    }
}
