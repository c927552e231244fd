using Vanelda.Space;

namespace Vanelda.Content.Space;

/// <summary>Gives things the small sound with which space answers every tap.</summary>
public static class Blips
{
    public static T Blipping<T>(this T plaything) where T : Plaything
    {
        plaything.defaultTapAudioClip = Sounds.Tap;
        return plaything;
    }
}
