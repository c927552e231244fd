namespace Vanelda.Engine;

/// <summary>
/// A font as the book asks for it. No file stands behind the key: language and weight choose an installed family.
/// </summary>
/// <param name="Language">A tag such as "ja" or "zh-Hant". Chinese and Japanese draw the same characters differently.</param>
/// <param name="Weight">From 100, hairline, over 400, regular, to 900, black.</param>
public sealed record Font(string Key, string Language = "en", int Weight = Font.Regular)
{
    public const int Light = 300;
    public const int Regular = 400;
    public const int Bold = 700;

    public static Font Default { get; } = new("Default");

    public string Name => Path.GetFileNameWithoutExtension(Key);
}
