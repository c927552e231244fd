namespace Vanelda;

/// <summary>A scroll view that shades its top edge once the text has been moved away from its beginning.</summary>
public sealed class TextScrollRect : ScrollView
{
    public const string ShadeName = "TopImage";

    private SceneObject gradientObject = null!;

    protected override void OnCreate()
    {
        gradientObject = SceneObject.Child(ShadeName) ?? throw new InvalidOperationException($"{Name} has no {ShadeName}.");
        gradientObject.SetActive(false);
    }

    protected override void OnScroll(Vector2 notches)
    {
        base.OnScroll(notches);
        showGradient();
    }

    protected override void OnDrag(Touch touch)
    {
        base.OnDrag(touch);
        showGradient();
    }

    private void showGradient() => gradientObject.SetActive(Content.AnchoredPosition.Y > 0);
}
