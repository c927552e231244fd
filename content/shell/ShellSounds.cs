using static Vanelda.Kit.Instrument;

namespace Vanelda.Content.Shell;

/// <summary>The sounds of the book itself: its two pieces of music and what a touch sounds like.</summary>
public static class ShellSounds
{
    public static readonly Sound MenuMusic = Sound.Music("Vanelda_MenuBGM_Loop", CoverWaltz.Arrangement());
    public static readonly Sound PlayMusic = Sound.Music("Vanelda_PlayBGM_Loop", MeadowStroll.Arrangement());

    /// <summary>A button.</summary>
    public static readonly Sound TapA = new("tap_a", Marimba.Play("G5? C6", 900) + Sfx.Click(-2) * 0.2);

    /// <summary>Something appearing under a finger.</summary>
    public static readonly Sound TapB = new("tap_b", Sfx.Pop() + MusicBox.Note(8).Delay(0.05) * 0.3);

    /// <summary>A finger that stays down.</summary>
    public static readonly Sound TapLong = Sound.Loop("tap_long", MusicBox.Play("C5 E5 G5 E5", 360));

    public static readonly Sound Sparkle = new("touch-sparkle", Sfx.Sparkle(0.19)) { Soft = true };
}
