using Vanelda.Kit;

namespace Vanelda.Tests;

/// <summary>Measures baked sounds, by other means than the synthesiser's own.</summary>
internal static class Ear
{
    private const int Rate = Mixer.SampleRate;

    /// <summary>The clip as the book will load it.</summary>
    public static AudioClip Baked(Sound sound) => AudioClip.Read(sound.Name, sound.Bake());

    public static double[] Channel(AudioClip clip, int channel = 0) =>
        [.. Enumerable.Range(0, clip.Frames).Select(i => clip.Samples[i * clip.Channels + channel] / 32767.0)];

    /// <summary>Every way in which these sounds break the book's rules.</summary>
    public static List<string> Faults(IEnumerable<Sound> sounds)
    {
        var heard = sounds.AsParallel().AsOrdered().Select(sound =>
        {
            var clip = Baked(sound);
            double[][] channels = [.. Enumerable.Range(0, clip.Channels).Select(channel => Channel(clip, channel))];
            return (Sound: sound, Loudness: Loudness(channels[0]), Faults: channels.SelectMany(c => FaultsOf(sound, c)).ToList());
        }).ToList();
        double loudest = heard.Where(h => !h.Sound.IsMusic).Max(h => h.Loudness);
        return
        [
            .. heard.SelectMany(h => h.Faults.Select(fault => $"{h.Sound.Name} {fault}")),
            .. heard.Where(h => h.Loudness < loudest - 6)
                .Select(h => $"{h.Sound.Name} is {loudest - h.Loudness:F1} dB under the loudest effect: give it more body or length"),
        ];
    }

    /// <summary>How much of a frequency there is in a tenth of a second from a moment.</summary>
    public static double Strength(double[] wave, double hertz, double at) => Enumerable.Range((int)(at * Rate), Rate / 10)
        .Aggregate(Complex.Zero, (sum, i) => sum + Complex.FromPolarCoordinates(wave[i], Math.Tau * hertz * i / Rate)).Magnitude;

    private static IEnumerable<string> FaultsOf(Sound sound, double[] wave)
    {
        double peak = 20 * Math.Log10(wave.Max(Math.Abs)), sharp = ShareAbove8Kilohertz(wave);
        if (peak is > -3 or < -20) yield return $"peaks at {peak:F1} dBFS";
        if (Math.Abs(wave[0]) > 0.003 || Math.Abs(wave[^1]) > 0.003) yield return "does not start and end at zero";
        if (sharp > 0.02) yield return $"has {sharp:P0} of its energy above 8 kHz";
    }

    /// <summary>
    /// The level of the loudest fifth of a second, in dB, weighted as broadcast meters do: highs count 4 dB more.
    /// </summary>
    private static double Loudness(double[] wave)
    {
        const int Window = Rate / 5;
        double[] energy = new double[wave.Length + 1];
        double lows = 0, most = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            lows += 0.3 * (wave[i] - lows);
            double heard = lows + 1.58 * (wave[i] - lows);
            energy[i + 1] = energy[i] + heard * heard;
            most = Math.Max(most, energy[i + 1] - energy[Math.Max(0, i + 1 - Window)]);
        }
        return 10 * Math.Log10(most / Window);
    }

    /// <summary>8 kHz is half the band, so a half-band filter parts it off.</summary>
    private static double ShareAbove8Kilohertz(double[] wave)
    {
        double[] oddTaps = [0.3134, -0.0922, 0.0425, -0.0198, 0.0082, -0.0026];
        double above = 0;
        for (int i = 2 * oddTaps.Length; i < wave.Length - 2 * oddTaps.Length; i++)
        {
            double high = 0.5 * wave[i];
            for (int k = 0; k < oddTaps.Length; k++) high -= oddTaps[k] * (wave[i - 2 * k - 1] + wave[i + 2 * k + 1]);
            above += high * high;
        }
        return above / wave.Sum(sample => sample * sample);
    }
}
