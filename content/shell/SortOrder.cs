namespace Vanelda.Content.Shell;

/// <summary>How the book's canvases lie on one another, back to front.</summary>
public static class SortOrder
{
    public const int Carousel = 0;
    public const int SidePanels = 10;
    public const int PlayOverlay = 20;
    public const int Modal = 30;
    public const int Fade = 40;
    public const int Splash = 50;
    public const int Dialog = 100;
}
