namespace Vanelda;

/// <summary>A strip of pictures that comes to rest three at a time. A last page that is not full ends with the strip.</summary>
public sealed class PageScrollRect : ScrollView
{
    private const int ImagesOfAPage = 3;
    private const float SlideSeconds = 0.2f;
    private const float FlickPixels = 2;

    private float pageWidth;
    private int prevPageIndex;
    private float lastMovement;
    private Tween? slide;

    private Transform imageGroup => Content.Transform;

    private SceneObject prevButton => field ??= Scene.Objects.First(o => o.Name == "PrevButton");

    private SceneObject nextButton => field ??= Scene.Objects.First(o => o.Name == "NextButton");

    /// <summary>How far the strip can go, in pages.</summary>
    private float Reach => Math.Max(imageGroup.Children.Count - ImagesOfAPage, 0) / (float)ImagesOfAPage;

    private int LastPage => (int)MathF.Ceiling(Reach);

    public void OnClickNext()
    {
        if (prevPageIndex < LastPage) TurnTo(prevPageIndex + 1);
    }

    public void OnClickPrev()
    {
        if (prevPageIndex > 0) TurnTo(prevPageIndex - 1);
    }

    /// <summary>Shows each of the two buttons only if there is a page on its side.</summary>
    public void ShowButtons()
    {
        prevButton.SetActive(prevPageIndex > 0);
        nextButton.SetActive(prevPageIndex < LastPage);
    }

    protected override void OnCreate()
    {
        var grid = Content.Require<GridLayout>();
        pageWidth = (grid.CellSize.X + grid.Spacing.X) * ImagesOfAPage;
    }

    protected override void OnBeginDrag(Touch touch)
    {
        base.OnBeginDrag(touch);
        slide?.Cancel();
    }

    protected override void OnDrag(Touch touch)
    {
        base.OnDrag(touch);
        lastMovement = touch.Delta.X;
    }

    protected override void OnEndDrag(Touch touch)
    {
        base.OnEndDrag(touch);
        if (LastPage == 0) return;

        StopMovement();
        var page = NearestPage();
        TurnTo(page == prevPageIndex && Math.Abs(lastMovement) >= FlickPixels ? page - Math.Sign(lastMovement) : page);
    }

    /// <summary>The wheel turns whole pages too.</summary>
    protected override void OnScroll(Vector2 notches)
    {
        if (slide is null && !IsDragging) TurnTo(prevPageIndex + Math.Sign(notches.X - notches.Y));
    }

    private int NearestPage()
    {
        var (position, beforeLast) = (-Content.AnchoredPosition.X / pageWidth, LastPage - 1);

        // The step to the last page may be a short one, and half of it is enough.
        if (position > beforeLast) position = beforeLast + (position - beforeLast) / (Reach - beforeLast);
        return (int)MathF.Round(position, MidpointRounding.ToEven);
    }

    private void TurnTo(int page)
    {
        prevPageIndex = Math.Clamp(page, 0, LastPage);
        slideView(pageWidth * Math.Min(prevPageIndex, Reach));
    }

    private void slideView(float destX)
    {
        slide?.Cancel();
        slide = Content.SceneObject.MoveLocalX(-destX, SlideSeconds).Eased(Ease.OutCubic).Then(() => slide = null);
        ShowButtons();
        Log.Info($"prevPageIndex : {prevPageIndex}");
    }
}
