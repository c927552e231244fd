using Vanelda.Kit.Synthesis;

namespace Vanelda.Kit;

/// <summary>
/// A named recipe. The bake synthesises and masters it, so that every sound in the book is equally loud and gentle.
/// </summary>
public sealed class Sound(string name, Recipe recipe) : Source(name)
{
    /// <summary>Whether the end joins the start without a seam: what rings past the end sounds on into the beginning.</summary>
    public bool IsLoop { get; private init; }

    /// <summary>Music is in stereo, in a larger room, and is never squeezed to reach its loudness.</summary>
    public bool IsMusic { get; private init; }

    /// <summary>A little quieter than the rest, for what is heard all the time or under other sounds.</summary>
    public bool Soft { get; init; }

    /// <summary>An effect for a looping source, such as an engine or the wind.</summary>
    public static Sound Loop(string name, Recipe recipe) => new(name, recipe) { IsLoop = true };

    /// <summary>A piece of music that loops.</summary>
    public static Sound Music(string name, Recipe recipe) => new(name, recipe) { IsLoop = true, IsMusic = true };

    public static implicit operator AudioClip(Sound sound) => new(sound.Name);

    /// <summary>Synthesises and masters the sound. A mistake in the recipe, or silence, is refused with the sound's name.</summary>
    public AudioClip Render()
    {
        try
        {
            return Mastering.Finish(this, recipe.Render());
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            throw new InvalidDataException($"The sound \"{Name}\" cannot be made: {error.Message}", error);
        }
    }

    /// <summary>The file that goes into a bundle.</summary>
    public byte[] Bake() => SoundFile.Write(Render());
}
