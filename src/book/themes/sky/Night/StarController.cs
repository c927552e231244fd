namespace Vanelda.Sky;

/// <summary>A star that fades out and in for ever.</summary>
public sealed class StarController : Component
{
    private const float defaultDuration = 2, ShortestShare = 0.8f;

    /// <summary>How long it shines before its first fade.</summary>
    public float delayedCollTime = 0.2f;

    protected override void Start() => After(delayedCollTime, FadeOut);

    private void FadeOut() => Fade(1, 0).Then(FadeIn);

    private void FadeIn() => Fade(0, 1).Then(FadeOut);

    private Tween Fade(float from, float to) =>
        SceneObject.TweenValue(from, to, defaultDuration * Dice.Range(ShortestShare, 1), SetSpriteAlpha).Eased(Ease.InQuart);

    private void SetSpriteAlpha(float alpha) => Require<SpriteRenderer>().Alpha = alpha;
}
