namespace Vanelda.Engine;

/// <summary>How willingly a line may end before a character.</summary>
internal enum LineBreak
{
    None,

    /// <summary>Between Thai syllables or Chinese and Japanese characters, which may belong to one word.</summary>
    Tolerable,
    Good,
}

/// <summary>Where lines may break, also in the scripts that put no spaces between their words.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "、。，．・：；？！‼ー〜～…‥々ゝゞヽヾ）］｝〉》」』】〕”’»,.:;?!)]}%" +
        "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶๆฯ";
    private const string NeverLast = "（［｛〈《「『【〔“‘«([{¿¡";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiFinalVowels = "ะำๆฯ";
    private const string PolitePrefixes = "おご";

    /// <summary>
    /// Common Thai words that start a phrase. They stand in for a dictionary, which short menu texts do not repay.
    /// </summary>
    private static readonly string[] ThaiPhraseStarts =
    [
        "และ", "หรือ", "แต่", "ที่", "ของ", "การ", "ความ", "เพื่อ", "ด้วย", "จาก", "กับ", "แล้ว", "เมื่อ", "สำหรับ", "อย่าง",
        "ให้", "ไม่", "จะ",
    ];

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000' or ZeroWidthSpace;

    public static LineBreak Before(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after) || NeverFirst.Contains(after)) return LineBreak.None;
        if (IsSpace(before)) return index > 1 && NeverLast.Contains(text[index - 2]) ? LineBreak.None : LineBreak.Good;
        if (NeverLast.Contains(before)) return LineBreak.None;
        if (IsThai(before) && IsThai(after)) return InThai(text, index);
        if (IsIdeographic(before) || IsIdeographic(after))
            return EndsPhrase(before, after) ? LineBreak.Good : LineBreak.Tolerable;
        return before is '-' or '/' or '—' && char.IsLetter(after) ? LineBreak.Good : LineBreak.None;
    }

    private static LineBreak InThai(string text, int index)
    {
        if (ThaiLeadingVowels.Contains(text[index - 1])) return LineBreak.None;
        if (ThaiPhraseStarts.Any(word => text.AsSpan(index).StartsWith(word))) return LineBreak.Good;
        var startsSyllable = ThaiLeadingVowels.Contains(text[index]) || ThaiFinalVowels.Contains(text[index - 1]);
        return startsSyllable ? LineBreak.Tolerable : LineBreak.None;
    }

    /// <summary>
    /// At punctuation, or where a Japanese word's ending or particle, written in hiragana, gives way to the next word. The
    /// polite prefixes before a Han character belong to the word that they begin.
    /// </summary>
    private static bool EndsPhrase(char before, char after) =>
        char.IsPunctuation(before) || char.IsPunctuation(after) || before == 'を'
        || (IsHiragana(before) && !IsHiragana(after) && !(PolitePrefixes.Contains(before) && IsHan(after)));

    private static bool IsHan(char c) => c is >= '\u3400' and <= '\u9FFF';

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    private static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    /// <summary>Kana, Han characters and full-width forms. Korean is left out: it breaks at its spaces.</summary>
    private static bool IsIdeographic(char c) =>
        c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
