namespace Vanelda.Engine;

/// <summary>The families that suit each language: the free ones first, then those that come with Windows and macOS.</summary>
internal static class FontFamilies
{
    private static readonly string[] Latin = ["Liberation Sans", "Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    private static readonly (string Language, string[] Families)[] ByLanguage =
    [
        ("ja", ["Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"]),
        ("zh-Hans", ["Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC"]),
        ("zh-Hant", ["Noto Sans CJK TC", "Noto Sans TC", "Microsoft JhengHei", "PingFang TC"]),
        ("ko", ["Noto Sans CJK KR", "Noto Sans KR", "Malgun Gothic", "Apple SD Gothic Neo"]),
        ("th", ["Loma", "Noto Sans Thai", "Leelawadee UI", "Thonburi"]),
    ];

    /// <summary>
    /// Every family in the order to try for a language: its own, the Latin ones, then those of the other scripts.
    /// </summary>
    public static IEnumerable<string> For(string language) =>
        ByLanguage.Where(entry => entry.Language == language).SelectMany(entry => entry.Families)
            .Concat(Latin)
            .Concat(ByLanguage.SelectMany(entry => entry.Families))
            .Distinct();
}
