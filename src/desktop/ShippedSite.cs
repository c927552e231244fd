namespace Vanelda.Desktop;

/// <summary>Finds the content that ships with the program.</summary>
public static class ShippedSite
{
    /// <summary>
    /// Beside a published program; among the resources of a macOS application bundle; in artifacts/ for one that was only built.
    /// </summary>
    private static readonly string[] Places = ["site", "../Resources/site", "../../../site"];

    public static BakedSite Find() =>
        Places.Select(place => new BakedSite(Path.GetFullPath(place, AppContext.BaseDirectory)))
            .FirstOrDefault(site => File.Exists(Path.Combine(site.BuiltIn, Resources.FileName)))
        ?? throw new CommandException($"Vanelda cannot find its content: {AppContext.BaseDirectory} has no folder \"site\".");
}
