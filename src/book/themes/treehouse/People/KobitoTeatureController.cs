namespace Vanelda.Treehouse;

/// <summary>The teacher, who brings her class along and has it jump at a tap.</summary>
public sealed class KobitoTeatureController : HoleWalker
{
    private bool isOut;

    public SceneObject childTemplate = null!;
    public SceneObject? childObject;
    public List<KobitoChildController> kobitoChildControllers = [];
    public Vector3 childPosition;
    public float childAppearDelayTime = 0.7f;
    public int childrenCount, standbyChildrenCount;

    /// <summary>She brings fewer than this.</summary>
    public int maxChildrenCount;

    /// <summary>A child has come out.</summary>
    public void AnimateStartIfNeeded() => wait &= ++standbyChildrenCount != childrenCount;

    /// <summary>A child has landed.</summary>
    public void AnimateRestartIfNeeded()
    {
        if (++standbyChildrenCount == childrenCount)
        {
            WalkOn();
            kobitoChildControllers.ForEach(child => child.Walk());
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        (childrenCount, standbyChildrenCount) = (Dice.Range(2, maxChildrenCount), 0);
        SceneObject.DelayedCall(childAppearDelayTime, CreateChild).Repeated(childrenCount);
    }

    protected override void OnCompleteGoOutAnimation()
    {
        FreeEntrance();
        LeaveHole();
    }

    protected override void OnClearOfHole()
    {
        isOut = true;
        StartMove();
    }

    protected override void TappedHandler(Tap tap)
    {
        PlaySe(defaultTapAudioClip);

        // The end of a ladder clears her busy flag, so she also counts heads.
        if (isOut && standbyChildrenCount == childrenCount && TryBeginReaction())
        {
            PlaySe(tapAudioClip);
            StopMove();
            skeletonAnimation.Loop(tapAnimationName, tapAnimationIndex);
            standbyChildrenCount = 0;
            kobitoChildControllers.ForEach(child => child.Jump());
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // An unloading page takes the class with it in the same pass; a shrink begun now would be ended before its first frame.
        if (Scene.IsLoaded)
        {
            kobitoChildControllers.FindAll(child => child.IsAlive()).ForEach(child => Remove(child.SceneObject));
        }
    }

    private void CreateChild()
    {
        childObject = childTemplate.Instantiate(childPosition);
        var child = childObject.Require<KobitoChildController>();
        child.kobitoTeatureController = this;
        kobitoChildControllers.Add(child);
    }
}
