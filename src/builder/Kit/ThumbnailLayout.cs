namespace Vanelda.Kit;

/// <summary>Where each theme's film lies in the carousel's shared videos. A video pixel is one interface unit.</summary>
public static class ThumbnailLayout
{
    public const int CellWidth = 576;
    public const int CellHeight = 384;
    public const int Columns = 2;
    public const int Rows = 2;
    public const int VideoWidth = Columns * CellWidth;
    public const int VideoHeight = Rows * CellHeight;
    public const int CellsPerVideo = Columns * Rows;

    public static int VideoCount(int themeCount) => (themeCount + CellsPerVideo - 1) / CellsPerVideo;

    public static string VideoName(int videoIndex) => $"Thumbnails{videoIndex}.mp4";

    /// <summary>Which video shows the theme at this place in the catalogue.</summary>
    public static int VideoIndex(int themeIndex) => themeIndex / CellsPerVideo;

    /// <summary>The top left pixel of the theme's cell.</summary>
    public static (int X, int Y) Cell(int themeIndex) =>
        (themeIndex % Columns * CellWidth, themeIndex % CellsPerVideo / Columns * CellHeight);

    /// <summary>The catalogue's offset, which brings the theme's cell behind a card's window.</summary>
    public static Vector2 VideoPosition(int themeIndex)
    {
        var (x, y) = Cell(themeIndex);
        return new Vector2(x, y - (VideoHeight - CellHeight) / 2f);
    }
}
