namespace Vanelda;

/// <summary>The server's record of its own versions. The app reserves its names but neither fetches nor saves it.</summary>
public sealed class Versions
{
    public int themeListVersion;
    public int scriptVersion;

    public static string localPath => AssetBundleUtils.LocalPath(Constants.App.VersionsJson);

    public static string url => Constants.App.JsonBaseUrl + Constants.App.VersionsJson;
}
