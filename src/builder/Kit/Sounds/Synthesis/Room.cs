/*
 * Adds a decaying tail to a dry sound and returns both in a longer array. Around filters a copy,
 * smears it in place, then feeds it sample by sample into eight ring buffers whose damped outputs
 * are mixed back into one another. The ear lengthens the buffers slightly, so two ears get
 * different echoes of the same sound.
 */
namespace Vanelda.Kit.Synthesis;

/// <summary>
/// Reverberation: the sound is smeared, then circles through eight delays that feed one another and lose their
/// highs.
/// </summary>
internal static class Room
{
    private const float Smear = 0.6f, Brightness = 0.62f;
    private static readonly int[] SmearLengths = [113, 167, 271, 389];
    private static readonly int[] DelayLengths = [743, 887, 1049, 1223, 1433, 1637, 1871, 2129];

    /// <summary>
    /// The sound with its echoes, as heard by one ear (0 or 1). They fall by 60 dB in <paramref name="seconds"/>.
    /// </summary>
    public static float[] Around(float[] dry, double amount, double seconds, int ear = 0)
    {
        float[] result = [.. dry, .. new float[Dsp.Count(seconds)]];
        float[] input = Filter.HighPass(180).Apply(result);
        foreach (int length in SmearLengths) SmearInPlace(input, length + 14 * ear);

        float[][] lines = [.. DelayLengths.Select(length => new float[length + 46 * ear])];
        // A line a tenth as long as the decay keeps 0.001^0.1, about half, on each pass, so ten
        // passes make 60 dB.
        float[] keep = [.. lines.Select(line => (float)Math.Pow(0.001, line.Length / (seconds * Dsp.Rate)))];
        float[] echoes = new float[lines.Length];
        int[] at = new int[lines.Length];
        float wet = (float)(amount / Math.Sqrt(lines.Length * Math.Max(seconds, 0.5)));
        for (int i = 0; i < result.Length; i++)
        {
            float sum = 0, heard = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                echoes[n] += Brightness * (lines[n][at[n]] * keep[n] - echoes[n]);
                sum += echoes[n];
                // This alternates the signs of the lines.
                heard = echoes[n] - heard;
            }
            for (int n = 0; n < lines.Length; n++)
            {
                // Subtracting a quarter of the sum from each echo keeps their total energy, so
                // only the losses above shorten the tail. It needs the finished sum, hence the
                // second loop. The tiny constant keeps the buffers out of the slow, vanishingly
                // small numbers.
                lines[n][at[n]] = input[i] + echoes[(n + 3) % lines.Length] - 2 * sum / lines.Length + 1e-18f;
                if (++at[n] == lines[n].Length) at[n] = 0;
            }
            result[i] += wet * heard;
        }
        return result;
    }

    private static void SmearInPlace(float[] samples, int length)
    {
        float[] line = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % length], fed = samples[i] + Smear * delayed + 1e-18f;
            line[i % length] = fed;
            // Feeding back and subtracting the same share leaves the level of each frequency alone
            // and only spreads it in time.
            samples[i] = delayed - Smear * fed;
        }
    }
}
