/*
 * Builds the server address of a platform's bundle and the local path of a downloaded file.
 */
namespace Vanelda;

/// <summary>Where this device keeps and finds its downloads.</summary>
public static class AssetBundleUtils
{
    public const string Hd = "hd";
    public const string Sd = "sd";

    public static string CurrentResolutionName => ScreenUtils.IsSdSize ? Sd : Hd;

    /// <summary>
    /// Ends with a separator, so a relative name can be appended directly.
    /// </summary>
    public static string getDirectoryPath() => Runtime.Current.Host.DataFolder + Path.DirectorySeparatorChar;

    public static string createUrl(string fileName) =>
        $"{Constants.App.AssetBundleBaseUrl}{AssetBundles.Utility.PlatformFolder}/{fileName}";

    internal static string LocalPath(string fileName) =>
        Path.Combine(getDirectoryPath(), Constants.App.LoacalDownloadFolder, fileName);
}
