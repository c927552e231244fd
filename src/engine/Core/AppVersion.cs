namespace Vanelda.Engine;

/// <summary>The version this code was built as.</summary>
public static class AppVersion
{
    private static readonly Version Built = typeof(AppVersion).Assembly.GetName().Version!;

    /// <summary>"1.2.3".</summary>
    public static string Name { get; } = Built.ToString(3);

    /// <summary>A number that grows with every version: "10203" for 1.2.3.</summary>
    public static string Build { get; } = $"{Built.Major * 10_000 + Built.Minor * 100 + Built.Build}";
}
