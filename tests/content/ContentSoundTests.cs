/*
 * Holds the real book's sounds to the same rules as the sound kit's. Sounds are gathered by
 * reflection from static fields, single or in collections, so a new one is covered without being
 * listed here. The two pieces of music are also checked for length and for gaps.
 */
using System.Reflection;
using Vanelda.Content.Shell;
using Vanelda.Kit;

namespace Vanelda.Tests;

public class ContentSoundTests
{
    [Fact]
    public void Every_sound_in_the_book_keeps_the_rules()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Static fields of open generic types cannot be read, so those types are skipped.
        var sounds = typeof(ShellSounds).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics))
            .SelectMany(field => field.GetValue(null) switch { Sound one => [one], IEnumerable<Sound> many => many, _ => [] })
            .Distinct().ToList();

        // Guards against a search that finds nothing, which would otherwise have no faults to
        // report.
        Assert.Contains(ShellSounds.TapA, sounds);
        Assert.Empty(Ear.Faults(sounds));
    }

    [Fact]
    public void Both_pieces_are_long_and_never_fall_silent_even_at_the_join()
    {
        foreach (var music in new[] { ShellSounds.MenuMusic, ShellSounds.PlayMusic })
        {
            var clip = music.Render();
            Assert.True(clip.Length >= 45);
            Assert.All(Ear.Channel(clip).Chunk(Mixer.SampleRate / 50), moment => Assert.True(moment.Max(Math.Abs) > 0.002));
        }
    }
}
