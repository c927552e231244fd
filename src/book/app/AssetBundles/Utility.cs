namespace Vanelda.AssetBundles;

/// <summary>Names the running platform's bundles.</summary>
public static class Utility
{
    /// <summary>The platform's folder on the server, which is also the name of its manifest bundle.</summary>
    public static string PlatformFolder => GetPlatformName().ToLowerInvariant();

    public static string GetPlatformName() => Runtime.Current.Host.Platform.Name;
}
