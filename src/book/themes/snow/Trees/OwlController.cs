/*
 * Plays what the tree asks for. Appear and Hook are one-shots, and their end releases the tree's
 * wait and settles the owl into its still loop. Fly is a loop without such an end, so the tree
 * itself must see to what follows a flight.
 */
namespace Vanelda.Snow;

/// <summary>An owl, which does as its tree tells it and keeps the tree busy meanwhile.</summary>
public sealed class OwlController : StaticBase
{
    public string appearAnimationName = "";
    public string flyAnimationName = "";
    public string stillAnimationName = "";
    public string awakeAnimationName = "";
    public AudioClip? appearAudioClip;
    public AudioClip? awakeAudioClip;
    public AudioClip? flyAudioClip;

    private TreeController? treeController;

    public void SetTreeController(TreeController tree) => treeController = tree;

    public void Appear() => Perform(appearAnimationName, appearAudioClip);

    /// <summary>Wakes up for a moment.</summary>
    public void Hook() => Perform(awakeAnimationName, awakeAudioClip);

    public void Fly()
    {
        PlaySe(flyAudioClip);
        skeletonAnimation.Loop(flyAnimationName, tapAnimationIndex);
    }

    public void Still() => skeletonAnimation.Loop(stillAnimationName, waitAnimationIndex);

    /// <summary>
    /// Leaves out the base's reset and idle loop, since the tree starts the first animation through
    /// Appear.
    /// </summary>
    protected override void Initialize() { }

    protected override void OnCompleteTapAnimation()
    {
        treeController?.WaitAnimation = false;
        Still();
    }
}
