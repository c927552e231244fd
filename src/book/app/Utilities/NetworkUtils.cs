namespace Vanelda;

/// <summary>Tells whether content can be downloaded.</summary>
public static class NetworkUtils
{
    /// <summary>Whether the content server answered when it was last tried.</summary>
    public static bool IsReachable() => Runtime.Current.Web.IsReachable;
}
