/*
 * Tests the mixer by reading samples as a sound device would, while ticking the runtime that keeps
 * logical time. Listen does both for the same span, and the other helpers make a clip, place a
 * source in a scene or tick alone. Reading and ticking are separate on purpose: whether a source
 * is playing depends on ticks, and what is heard depends on reads.
 */
namespace Vanelda.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// An entry in the log fails the test at once.
    /// </summary>
    private readonly Runtime runtime = new(new Host { Log = entry => Assert.Fail(entry.Message) });

    private Mixer Mixer => runtime.Audio;

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void One_sound_passes_unchanged_and_twenty_do_not_clip()
    {
        var clip = Hum(0.2);
        Mixer.PlayOneShot(clip);
        // The same clip asked for twice within one frame sounds once. Added up, it would be heard
        // at double the expected level.
        Mixer.PlayOneShot(clip);
        float[] heard = Listen(0.3);
        Assert.All(Enumerable.Range(0, clip.Frames), i => Assert.Equal(clip.Samples[i] / 32767.0, heard[2 * i + 1], 1e-5));
        Assert.All(heard[(2 * clip.Frames)..], sample => Assert.Equal(0, sample));

        // Each Hum is a new clip, so these twenty do add up, to a peak of 10 if nothing held them
        // back.
        for (int i = 0; i < 20; i++) Mixer.PlayOneShot(Hum(1));
        heard = Listen(1);
        Assert.InRange(heard.Max(Math.Abs), 0.7, 0.99);
        // A sine with a peak of 0.7 has a mean square of 0.49 / 2 = 0.245. Clipped to a square
        // wave it would come near 0.49.
        Assert.InRange(heard[^8000..].Average(sample => sample * sample), 0.2, 0.3); // still a sine, not a square
    }

    [Fact]
    public void A_flood_of_taps_does_not_cut_off_a_long_piece()
    {
        var piece = Hum(10);
        Mixer.PlayOneShot(piece);
        // The piece is the oldest sound here, so making room by dropping the oldest would lose it.
        for (int i = 0; i < 100; i++) Mixer.PlayOneShot(Hum(0.1));

        Assert.Equal(Mixer.MaxOneShots, Mixer.Playing.Count);
        Assert.Contains(piece, Mixer.Playing);
    }

    /// <summary>
    /// The device has either read nothing or read far past the end of the clip.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_source_plays_by_logic_time_whatever_the_device_does(double deviceSeconds)
    {
        var source = Place(new AudioSource { Clip = Hum(1), PlayOnCreate = true });
        Mixer.Read(new float[(int)(deviceSeconds * Mixer.SampleRate) * Mixer.Channels]);
        // A second has 30 frames, so one is left of the clip. The pause must not use it up, and
        // the single tick after Play does.
        Tick(29);
        source.Pause();
        Tick(60);
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.True(source.IsPlaying);
        Tick(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_outlasts_one_shots_and_fades_out_with_its_object()
    {
        var source = Place(new AudioSource { Clip = Hum(0.1), Loop = true, Volume = 0.5f, PlayOnCreate = true });
        Mixer.PlayOneShot(Hum(5));
        Listen(1);
        Mixer.StopOneShots();
        // Half volume of a wave at half of full scale peaks at 0.25. Only the one-shot was
        // stopped.
        Assert.Equal(0.25, Listen(1)[^4000..].Max(), 0.01);

        Mixer.Paused = true;
        Assert.Equal(0, Listen(0.1).Max());
        Mixer.Paused = false;
        // 40 frames are a quarter of the wave's 160. This also relies on the pause not having
        // moved the loop on.
        Mixer.Read(new float[2 * 40]); // to the top of the wave, where a sudden stop would click

        source.SceneObject.SetActive(false);
        float[] ending = Listen(0.1);
        Assert.Equal(0.25, ending[0], 0.01);
        // Index 2000 is frame 1000, about 31 ms in. By then the fade must be over.
        Assert.Equal(0, ending[2000..].Max());
        Assert.Empty(Mixer.Playing);
    }

    [Fact]
    public void A_sound_file_is_faithful_and_damage_is_reported_by_name()
    {
        // The 16000 samples are taken as pairs, which makes 8000 stereo frames.
        var clip = new AudioClip("hum", Hum(0.5).Samples.ToArray(), channels: 2);
        byte[] file = SoundFile.Write(clip);
        var read = AudioClip.Read("hum", file);
        Assert.Equal((2, clip.Frames), (read.Channels, read.Frames));
        // The format is lossy, so samples may differ by up to 40 of 32767.
        Assert.All(clip.Samples.ToArray().Zip(read.Samples.ToArray()), pair => Assert.InRange(pair.First - pair.Second, -40, 40));

        byte[] garbled = [.. file], oversized = [.. file];
        garbled[file.Length / 2] ^= 0x55;
        oversized[8] = 0x7F;
        foreach (byte[] bad in new[] { [], file[..9], file[..(file.Length / 2)], garbled, oversized, "<html>"u8.ToArray() })
            Assert.Contains("\"hum\"", Assert.Throws<InvalidDataException>(() => AudioClip.Read("hum", bad)).Message);
    }

    /// <summary>200 Hz at half of full scale.</summary>
    private static AudioClip Hum(double seconds) => new("hum",
        [.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate)).Select(i => (short)(16384 * Math.Sin(Math.Tau * i / 160)))]);

    private AudioSource Place(AudioSource source)
    {
        runtime.Scenes.Load("Stage", [new SceneObject("Speaker", source)]);
        return source;
    }

    private void Tick(int frames)
    {
        for (int i = 0; i < frames; i++) runtime.Tick();
    }

    /// <summary>
    /// Returns interleaved stereo, left at even indices. The samples are read before the ticks, so
    /// what a tick changes is heard in the next call.
    /// </summary>
    private float[] Listen(double seconds)
    {
        float[] heard = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Read(heard);
        Tick((int)(seconds * Runtime.FramesPerSecond));
        return heard;
    }
}
