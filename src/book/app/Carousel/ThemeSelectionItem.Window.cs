namespace Vanelda.ThemeSelection;

// The card's window: its shape and frame, and the film or still behind it.
public sealed partial class ThemeSelectionItem
{
    public SceneObject thumbnailVideo = null!;
    public List<VideoImage> thumbnailVideos = [];
    public Image thumbnailImage = null!;
    public Image thumbnailMask = null!;
    public List<Sprite> maskSprites = [];
    public Image frameImage = null!;
    public List<Sprite> frameSprites = [];

    private VideoImage? thumbnailVideoImage;

    /// <summary>
    /// Keeps the window from staying blank when its video failed, or the catalogue names one that this app lacks.
    /// </summary>
    public void ShowStillIfFilmless()
    {
        if (theme.playable && thumbnailVideoImage?.Player is not { IsPlaying: true }) ShowStill();
    }

    /// <summary>The first shape belongs to the first card alone; the other cards take turns with the rest.</summary>
    private void InitializeThumbnailMask()
    {
        var shape = index == 0 ? 0 : 1 + (index - 1) % (maskSprites.Count - 1);
        thumbnailMask.Sprite = maskSprites[shape];
        frameImage.Sprite = frameSprites[shape];
    }

    private void InitializeVideoPosition()
    {
        thumbnailVideoImage = thumbnailVideos.ElementAtOrDefault(theme.videoIndex);
        if (thumbnailVideoImage?.Widget is not { } video) return;

        video.SceneObject.SetActive(true);
        video.AnchoredPosition = new((video.Width - thumbnailMask.Widget.Width) / 2 - theme.videoPosition.X, theme.videoPosition.Y);
    }

    private void InitializeThumbnail()
    {
        if (!theme.playable) ShowStill();
    }

    private void ShowStill() => new SpriteLoader().Load(Constants.App.ImageAssetBundle, theme, "thumbnail.png").Then(sprite =>
    {
        if (!this.IsAlive()) return;

        // A theme that has no picture yet keeps the template's unfinished sketch.
        thumbnailImage.Sprite = sprite ?? thumbnailImage.Sprite;
        thumbnailImage.SceneObject.SetActive(true);
        thumbnailVideo.SetActive(false);
    });
}
