namespace Vanelda.Underground;

/// <summary>Lets one of the vegetables stir by itself when none has been tapped for a while.</summary>
public sealed class FieldController : Component
{
    public Skeleton[] fieldAnimations = [];
    public string randomAnimationName = "";
    public string waitAnimationName = "";
    public int defaultDelayFrame = 3000;

    /// <summary>Frames since a vegetable last moved.</summary>
    public int count;

    private Skeleton? skeletonAnimation;

    protected override void Update()
    {
        if (count++ != defaultDelayFrame)
        {
            return;
        }

        count = 0;
        if (fieldAnimations.TryGetAtRandom(out var vegetable))
        {
            SetSkeltonAnimation(vegetable);
        }
    }

    private void SetSkeltonAnimation(Skeleton fieldAnimation)
    {
        skeletonAnimation = fieldAnimation;
        skeletonAnimation.Once(randomAnimationName);
        skeletonAnimation.OnNextCompletion(OnCompleteRandomAnimation);
    }

    private void OnCompleteRandomAnimation() => skeletonAnimation!.Loop(waitAnimationName);
}
