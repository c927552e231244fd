namespace Vanelda;

/// <summary>The app's version, as the platform reports it.</summary>
public static class AppUtils
{
    public static string? displayVersion => Runtime.Current.Host.Platform.VersionName;

    /// <summary>0 if the platform's build number is no decimal integer.</summary>
    public static int buildVersion => int.TryParse(Runtime.Current.Host.Platform.BuildNumber, out var number) ? number : 0;
}
