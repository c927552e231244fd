namespace Vanelda;

public static partial class Constants
{
    /// <summary>The layout of the content server and of the data folder.</summary>
    public static class App
    {
        public const string JsonFolder = "json/";
        public const string BundleFolder = "bundle/";
        public const string LoacalDownloadFolder = "Downloads";
        public const string ContentsJson = "contents.json";
        public const string VersionsJson = "versions.json";
        public const string ImageAssetBundle = "ui_images";
        public const string PathImageLogo = "UIs/img_logo";
        public const string PathImageLogoJA = PathImageLogo + "_ja";
        public const string PathImageLogoEN = PathImageLogo + "_en";
        public const float TimeoutSeconds = 30;

        public static string BaseUrl => Runtime.Current.Web.Server + VersionFolder(AppUtils.displayVersion);

        public static string JsonBaseUrl => BaseUrl + JsonFolder;

        public static string AssetBundleBaseUrl => BaseUrl + BundleFolder;

        /// <summary>Where below the server's base one version of the app finds its content.</summary>
        public static string VersionFolder(string? versionName) =>
            string.IsNullOrEmpty(versionName) ? "production/" : $"production/{versionName}/";
    }
}
