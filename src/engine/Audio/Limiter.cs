namespace Vanelda.Engine;

/// <summary>Turns the mix down while it is too loud and rounds off what still gets through, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.72f;
    private const float Ceiling = 0.98f;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.25f * Mixer.SampleRate);

    private float peak;
    private float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            peak = Math.Max(Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])), Math.Max(Threshold, peak * (1 - Release)));
            gain += (Threshold / peak - gain) * Attack;
            stereo[i] = Soften(stereo[i] * gain);
            stereo[i + 1] = Soften(stereo[i + 1] * gain);
        }
    }

    private static float Soften(float sample)
    {
        const float Knee = Ceiling - Threshold;
        float excess = Math.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Knee * MathF.Tanh(excess / Knee), sample);
    }
}
