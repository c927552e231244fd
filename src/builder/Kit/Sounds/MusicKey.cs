namespace Vanelda.Kit;

/// <summary>
/// The book's key: the pentatonic scale of C major and A minor (C D E G A), whose notes suit every bar of the
/// music.
/// </summary>
public static class MusicKey
{
    private const int C5 = 72, A4 = 69;
    private const string Letters = "C D EF G A B";
    private static readonly int[] Scale = [0, 2, 4, 7, 9];

    /// <summary>The frequency so many steps of the scale from C5. Five steps make an octave.</summary>
    public static double Hertz(int step)
    {
        int octave = (int)Math.Floor((double)step / Scale.Length);
        return HertzOfNumber(C5 + 12 * octave + Scale[step - octave * Scale.Length]);
    }

    /// <summary>The frequency of a note such as "C5", "F#4" or "Bb3". C4 is middle C.</summary>
    public static double Hertz(string note) => HertzOfNumber(Number(note));

    /// <summary>A note counted in semitones, with middle C at 60.</summary>
    internal static int Number(string note) => note switch
    {
        [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '1' and <= '8' and var octave] =>
            12 * (octave - '0' + 1) + Letters.IndexOf(letter) + sign switch { "#" => 1, "b" => -1, _ => 0 },
        _ => throw new FormatException($"\"{note}\" is not a note such as C5, F#4 or Bb3."),
    };

    internal static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    private static double HertzOfNumber(int number) => 440 * Ratio(number - A4);
}
