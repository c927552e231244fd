/*
 * Brings in the ducklings one by one as children of the mother and plays the family's tap
 * reactions in unison. Tapped, which a duckling's tap also reaches, pauses her mover and starts a
 * song or a jump; the jump is followed by a run. Settle ends either course by clearing isWait and
 * giving the ducks back their gait.
 */
namespace Vanelda.LakeSide;

/// <summary>The mother duck. Her ducklings follow her, and sing with her on the lake or jump and run with her on the grass.</summary>
public sealed class DucksParentController : DuckController
{
    private const string DucklingName = "DucksChild";
    private const int FewestDucklings = 2, MostDucklings = 3;

    private static readonly Vector2[] childrenPositions = [new(-3, 0), new(-4.5f, -0.3f), new(-5.5f, 0.3f)];

    private readonly List<SceneObject> childrenObject = [];

    private Skeleton parentSkeleton => skeletonAnimation;

    /// <summary>
    /// Evaluated anew for each loop, so a duckling that arrives during the jump takes part in the
    /// run.
    /// </summary>
    private IEnumerable<DuckController> Family => childrenObject.Select(child => child.Require<DuckController>()).Prepend(this);

    public void Tapped()
    {
        if (TryBeginReaction())
        {
            PlaySe(TapSound);
            PauseMover();
            AllTogether(animationStatus == AnimationStatus.lake ? "sing" : "jump", OnCompleteTapAnimation);
        }
    }

    protected override void Start()
    {
        foreach (var place in Enumerable.Range(0, Dice.Range(FewestDucklings, MostDucklings + 1)))
        {
            // Three ducklings get places 0, 1 and 2 after 1, 2 and 3 seconds; a larger
            // MostDucklings would need more entries in childrenPositions.
            After(seconds: place + 1, () => InstanceChildObject(place));
        }
    }

    protected override void TappedHandler(Tap tap) => Tapped();

    protected override void OnDisable()
    {
        base.OnDisable();
        childrenObject.ForEach(child => child.Destroy());
        // Emptying the list keeps destroyed ducklings out of Family.
        childrenObject.Clear();
    }

    private void InstanceChildObject(int place)
    {
        var duckling = playManager.objects[DucklingName].Instantiate();
        duckling.Require<Skeleton>().Skin = playManager.skins[DucklingName].GetAtRandom();
        duckling.Transform.SetParent(Transform, keepWorld: false);
        duckling.Transform.LocalPosition = childrenPositions[place].WithZ(0);
        duckling.ScaleTo(Vector3.One, Instance.Manual.Duration).Eased(Ease.OutBack);
        Instance.Manual.FadeIn(duckling);
        childrenObject.Add(duckling);
    }

    private void AllTogether(string animation, Action then)
    {
        PlaySe($"ducks_{animation}");
        foreach (var duck in Family)
        {
            duck.skeletonAnimation.Once(animation);
        }

        // Waiting on the mother alone makes the sequel run once, not once per duck.
        parentSkeleton.OnNextCompletion(then);
    }

    private void OnCompleteTapAnimation()
    {
        animateController.wait = false;
        if (animationStatus == AnimationStatus.lake)
        {
            Settle();
        }
        else
        {
            // isWait is still set, so taps stay shut out until the run ends, though her mover is
            // already free.
            AllTogether("run", OnCompleteRunAnimation);
            SpeedUp();
        }
    }

    private void OnCompleteRunAnimation() => Settle();

    private void Settle()
    {
        isWait = false;
        foreach (var duck in Family)
        {
            duck.ResumeGait();
        }
    }
}
