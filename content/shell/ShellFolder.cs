/*
 * Hands the shell's scenes, texts and resource aliases to its base class as dictionaries keyed by
 * name; the getters build them anew at each read, so keep a result instead of reading it twice.
 */
using static Vanelda.Constants;

namespace Vanelda.Content.Shell;

/// <summary>What the book needs to get from its splash to its cover.</summary>
public sealed class ShellFolder : BuiltInFolder
{
    public override Dictionary<string, IEnumerable<SceneObject>> Scenes => new()
    {
        [SceneName.Splash] = LoadingScreens.Splash(),
        [SceneName.OP] = LoadingScreens.Persistent(),
        [SceneName.ContentsLoading] = [new SceneObject(nameof(StartLoader), new StartLoader())],
        [SceneName.ThemeSelection] = Carousel.Build(),
        [Cover.SceneName] = Cover.Build(),
    };

    public override Dictionary<string, string> Texts =>
        new() { [LocalizedStrings.ResourceName] = ReadText("texts/LocalizedStrings.json") };

    /// <summary>
    /// The sound keys are formed from the sounds' own ToString, so a key follows its sound. Two
    /// keys that came out alike would not throw: the later entry would replace the earlier.
    /// </summary>
    public override Dictionary<string, Source> Aliases => new()
    {
        [App.PathImageLogoEN] = LoadingScreens.LogoEnglish,
        [App.PathImageLogoJA] = LoadingScreens.LogoJapanese,
        [$"Sounds/{ShellSounds.MenuMusic}"] = ShellSounds.MenuMusic,
        [$"Sounds/{ShellSounds.PlayMusic}"] = ShellSounds.PlayMusic,
        [$"Sounds/{ShellSounds.TapA}"] = ShellSounds.TapA,
        [$"Sounds/{ShellSounds.TapB}"] = ShellSounds.TapB,
        [$"Sounds/{ShellSounds.TapLong}"] = ShellSounds.TapLong,
    };
}
