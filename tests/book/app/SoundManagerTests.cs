/*
 * Checks how SoundManager registers clips by key and plays them, using a packed archive of made-up
 * sounds. The constructor must write the archive before it creates the runtime that is pointed at
 * that folder.
 */
namespace Vanelda.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vanelda-sounds");
    private readonly List<string> played = [];
    private readonly Runtime runtime;

    public SoundManagerTests()
    {
        // A constant 16384 is half of full scale, so one sample read at any moment tells the
        // volume. The clip is far shorter than a second, so it must loop to be heard later.
        byte[] clip = SoundFile.Write(new AudioClip("any", [.. Enumerable.Repeat((short)16384, Mixer.SampleRate / 10)]));
        File.WriteAllBytes(Path.Combine(folder.FullName, Resources.FileName), Archive.Pack(
            new[] { "waltz", "march", "pop" }.ToDictionary(name => BundlePaths.Asset("Sounds/" + name, typeof(AudioClip)),
                _ => clip)));
        // A log entry fails the test, so missing clips have to be passed over silently.
        runtime = new(new Host { BuiltInFolder = folder.FullName, Log = entry => Assert.Fail(entry.Message) });
        runtime.Audio.Played += started => played.Add(started.Name);
    }

    public void Dispose()
    {
        runtime.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Music_outlives_its_scene_and_changes_only_when_played_again()
    {
        var scene = runtime.Scenes.Load("Carousel", []);
        SoundManager.LoadLoop("menu", "waltz", 0.3f);
        Assert.True(SoundManager.PlayLoop("menu", 0));
        runtime.Scenes.Unload(scene);
        SoundManager.LoadLoop("menu", "march", 1);
        for (int i = 0; i < Runtime.FramesPerSecond; i++) runtime.Tick();

        float[] heard = new float[Mixer.Channels];
        runtime.Audio.Read(heard);
        // Half scale times 0.3 gives 0.15; had registering the march already changed the playing
        // loop, this would be 0.5.
        Assert.Equal(0.15, heard[0], 0.005);

        SoundManager.PlayLoop("menu", 0);
        Assert.Equal("Sounds/march", Assert.Single(runtime.Audio.Playing).Name);
        SoundManager.PlayLoop("menu", 3);
        SoundManager.StopLoop();
        Assert.Empty(runtime.Audio.Playing);
    }

    [Fact]
    public void Only_what_is_registered_and_exists_is_played()
    {
        SoundManager.LoadOneShot("tap", "pop");
        SoundManager.LoadOneShot("lost", "nothing");
        SoundManager.LoadLoop("lost", "nothing", 1);

        Assert.True(SoundManager.PlayOneShot("tap"));
        Assert.False(SoundManager.PlayOneShot("lost"));
        Assert.False(SoundManager.PlayOneShot("unknown"));
        Assert.False(SoundManager.PlayLoop("tap", 0));
        // For a loop, true means only that the key is registered: nothing is heard, as the list of
        // played clips shows.
        Assert.True(SoundManager.PlayLoop("lost", 0));
        SoundManager.PlayOneShot((AudioClip?)null);
        Assert.Equal(["Sounds/pop"], played);
    }
}
