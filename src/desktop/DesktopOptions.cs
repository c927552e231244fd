namespace Vanelda.Desktop;

/// <summary>What the command line chose.</summary>
public sealed record DesktopOptions(ScreenSize? Size, bool Fullscreen, string? DataFolder, ContentServer? ContentServer)
{
    /// <summary>Creates the data folder and proves that it can be written to, before anything depends on that.</summary>
    public string PrepareDataFolder()
    {
        var folder = DataFolder ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Vanelda");
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CommandException($"Vanelda cannot write to its data folder \"{folder}\"; choose another with --data.");
        }
    }
}
