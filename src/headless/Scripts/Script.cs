/*
 * Turns script text into a list of ScriptLine records. Parse cuts the text into statements and
 * statements into words, ParseLine runs Read on them and stamps the result with its place, and
 * Read picks the record by the first word and the number of words. The small readers at the end
 * check each word and throw FormatException, which ParseLine turns into an InvalidDataException
 * that names the place. The whole list is built before Parse returns, so a mistake in the last
 * line is reported before the first one can be played.
 */
using SkiaSharp;

namespace Vanelda.Headless;

/// <summary>Reads the little language in which <c>./tool look</c> and the films say what to do.</summary>
public static class Script
{
    /// <summary>
    /// The upper bound, itself allowed, for the seconds of wait, hold and strip: 3600 is read, 3601
    /// is refused.
    /// </summary>
    private const float LongestWait = 3600;

    /// <summary>
    /// Read looks here only after every pattern has failed. A first word found here gets its usage
    /// as the message, any other gets the list of keys, so a new statement needs both a pattern in
    /// Read and an entry here.
    /// </summary>
    private static readonly Dictionary<string, string> Usage = new()
    {
        ["wait"] = "wait SECONDS",
        ["tap"] = "tap X Y | tap NAME",
        ["hold"] = "hold X Y SECONDS",
        ["drag"] = "drag X1 Y1 X2 Y2",
        ["shot"] = "shot NAME [X1 Y1 X2 Y2]",
        ["strip"] = "strip NAME SECONDS [X1 Y1 X2 Y2]",
        ["list"] = "list",
        ["film"] = "film [X1 Y1 X2 Y2]",
    };

    /// <summary>Lines end at a line break or ";", and "#" starts a comment.</summary>
    /// <exception cref="InvalidDataException">Names the source and the line that is wrong.</exception>
    public static IReadOnlyList<ScriptLine> Parse(string text, string source) =>
    [
        .. from line in text.Split('\n').Index()
           from statement in line.Item.Split('#')[0].Split(';')
           let words = statement.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
           where words.Length > 0
           select ParseLine(words, $"{source}:{line.Index + 1}"),
    ];

    private static ScriptLine ParseLine(string[] words, string place)
    {
        try
        {
            return Read(words) with { Place = place };
        }
        catch (FormatException mistake)
        {
            throw new InvalidDataException($"{place}: {mistake.Message}.");
        }
    }

    /// <summary>
    /// The order of the two tap patterns matters. "tap 0.5 0.2" is a point, while "tap Red Door"
    /// fails the number test and becomes the name "Red Door", its words joined by single spaces. A
    /// single word after tap is a name even if it is a number.
    /// </summary>
    private static ScriptLine Read(string[] words) => words switch
    {
        ["wait", var seconds] => new ScriptLine.Wait(Seconds(seconds)),
        ["tap", var x, var y] when float.TryParse(x, out _) => new ScriptLine.TapAt(Point(x, y)),
        ["tap", _, ..] => new ScriptLine.TapNamed(string.Join(' ', words[1..])),
        ["hold", var x, var y, var seconds] => new ScriptLine.Hold(Point(x, y), Seconds(seconds)),
        ["drag", var x1, var y1, var x2, var y2] => new ScriptLine.Drag(Point(x1, y1), Point(x2, y2)),
        ["shot", var name, .. var region] => new ScriptLine.Shot(FileName(name), Region(region)),
        ["strip", var name, var seconds, .. var region] => new ScriptLine.Strip(FileName(name), Seconds(seconds), Region(region)),
        ["list"] => new ScriptLine.List(),
        ["film", .. var region] => new ScriptLine.Film(Region(region)),
        _ => throw new FormatException(Usage.TryGetValue(words[0], out var usage)
            ? $"write {usage}"
            : $"\"{words[0]}\" is none of {string.Join(", ", Usage.Keys)}"),
    };

    /// <summary>
    /// No words give null, and anything but four words is a mistake. "0.2 0.2 0.8 0.6" is 0.6 wide
    /// and 0.4 high; swapped or equal corners give a width or height of zero or less and are
    /// refused.
    /// </summary>
    private static SKRect? Region(string[] words)
    {
        if (words is []) return null;
        if (words is not [var x1, var y1, var x2, var y2]) throw new FormatException("a region is X1 Y1 X2 Y2");

        var region = new SKRect(Fraction(x1), Fraction(y1), Fraction(x2), Fraction(y2));
        return region is { Width: > 0, Height: > 0 }
            ? region
            : throw new FormatException("a region goes from top left to bottom right");
    }

    private static Vector2 Point(string x, string y) => new(Fraction(x), Fraction(y));

    private static float Fraction(string word) => Number(word, 1, "a fraction of the screen");

    private static float Seconds(string word) => Number(word, LongestWait, "a number of seconds");

    /// <summary>
    /// Both ends of the range are allowed. "NaN" parses as a float but fails the comparisons, so it
    /// is refused like any other word.
    /// </summary>
    private static float Number(string word, float most, string what) =>
        float.TryParse(word, out var value) && value >= 0 && value <= most
            ? value
            : throw new FormatException($"\"{word}\" is not {what} from 0 to {most}");

    private static string FileName(string word) =>
        word.AsSpan().ContainsAny('/', '\\', ':') ? throw new FormatException($"\"{word}\" is not a plain file name") : word;
}
