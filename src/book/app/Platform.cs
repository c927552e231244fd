namespace Vanelda;

/// <summary>Tells the Android build from the others.</summary>
public static class Platform
{
    public static string name => Runtime.Current.Host.Platform.Name.ToLowerInvariant();

    public static bool isAndroid => name == "android";
}
