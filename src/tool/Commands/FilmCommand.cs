/*
 * Bakes a preview of one theme, makes its film footage and paints a sheet of three by three cells,
 * saved as film.png. The upper two rows hold frames spread over the film, the last row the
 * artwork. Only the picture's path goes to standard output.
 */
using System.CommandLine;
using SkiaSharp;
using Vanelda.Builder;
using Vanelda.Headless;
using Vanelda.Kit;

namespace Vanelda.Tool;

/// <summary>Shows what a theme's film script gives, without baking the whole book.</summary>
public static class FilmCommand
{
    private const int Columns = 3, Rows = 3, Gap = 2;

    public static Command Create()
    {
        var theme = new Argument<string>("THEME") { Description = "A folder under content/." };
        var output = new Option<string>("--out") { Description = "The folder for film.png.", HelpName = "DIR", Required = true };
        var command = new Command("film", "Show a theme's card film above its three artwork pictures.") { theme, output };
        command.SetAction(given => Run(given.GetRequiredValue(theme), given.GetRequiredValue(output)));
        return command;
    }

    private static void Run(string name, string folder)
    {
        var options = BakeOptions.Preview(name);
        var site = ContentCommand.Bake(options);
        var theme = new ContentIndex(options).Themes.Single(theme => theme.Name == name);
        var footage = ThemeFilm.Make(site, theme);

        // All rows but the last hold film: 3 * (3 - 1) = 6 frames.
        const int Frames = Columns * (Rows - 1), Width = ThumbnailLayout.CellWidth, Height = ThumbnailLayout.CellHeight;
        // Nothing is decoded yet: the query runs inside the paint loop, which disposes each
        // picture once it is drawn.
        var artwork = footage.Images(theme.SceneName)
            .Where(image => image.Resolution == AssetBundleUtils.Hd && image.FileName.StartsWith(theme.SceneName))
            .Select(image => SKImage.FromEncodedData(image.Bytes));
        // Multiplying before dividing spreads the frames evenly. A film of 60 frames would give 0,
        // 10, 20, 30, 40 and 50.
        var pictures = Enumerable.Range(0, Frames).Select(i => footage.Frame(i * Footage.FrameCount / Frames)).Concat(artwork);
        using var sheet = Pictures.Paint(new SKSizeI(Columns * Width, Rows * Height), canvas =>
        {
            foreach (var (i, picture) in pictures.Index())
            {
                // Fills the sheet row by row: picture 4 lands in the middle cell, column 1 and row
                // 1. The gap comes off the right and the bottom, so cells keep their spacing.
                var cell = SKRect.Create(i % Columns * Width, i / Columns * Height, Width - Gap, Height - Gap);
                using (picture) canvas.DrawImage(picture, cell, Atlas.Sampling);
            }
        });
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "film.png");
        File.WriteAllBytes(path, sheet.ToPng());
        Console.WriteLine(path);
    }
}
