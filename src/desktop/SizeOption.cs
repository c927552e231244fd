/*
 * Parses a size such as 1280x720 into a ScreenSize. Anything else adds a parse error, which
 * CommandLine.Run reports before any action runs.
 */
using System.CommandLine;

namespace Vanelda.Desktop;

/// <summary>The option <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<ScreenSize?>
{
    private const int Smallest = 160;
    private const int Largest = 8192;

    public SizeOption(string description) : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            // Exactly two parts must come out of the split, so "1280" and "1x2x3" both fail, as
            // does a capital X.
            if (text.Split('x') is [var w, var h] && Side(w) is { } width && Side(h) is { } height)
                return new ScreenSize(width, height);

            result.AddError($"--size takes WIDTHxHEIGHT, each from {Smallest} to {Largest}, such as 1280x720, not \"{text}\".");
            return null;
        };
    }

    /// <summary>
    /// Null for both non-numbers and numbers out of range: 159 fails, 160 passes.
    /// </summary>
    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}
