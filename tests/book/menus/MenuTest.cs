using Vanelda.Settings;

namespace Vanelda.Tests;

/// <summary>The whole app on one device, with a parent's ways into the menus.</summary>
public abstract class MenuTest : ShellTest
{
    protected const double FadeSeconds = 0.4;

    protected Prefs Preferences => App.Runtime.Service<Prefs>();

    protected IReadOnlyList<string> Topics => App.Runtime.Push.Topics;

    protected bool IsOpen(string scene) => SceneNames.Contains(scene);

    protected string TextOf(string name) => App.Find(name).GetInChildren<Text>()!.Value;

    protected string PictureOf(string name) => App.Find<Image>(name).Sprite!.Name;

    /// <summary>Taps a button and lets the fade that follows end.</summary>
    protected void Press(string button)
    {
        App.Tap(button);
        App.Wait(FadeSeconds);
    }

    protected void StartInSettings()
    {
        StartAtCarousel();
        Press("SettingsButton");
    }

    /// <summary>From the settings' main page, and back to it.</summary>
    protected void SwitchTo(AppLanguage language)
    {
        App.Tap("LanguageButton");
        App.Tap(SettingsController.ButtonNameOf(language));
        App.Tap("BackButton");
    }

    protected void OpenArtistOf(string theme)
    {
        App.Find<AppManager>().selectedTheme = Contents.Load().themes.Single(each => each.id == theme);
        AppManager.ExecuteOnLoadModalScene(Constants.SceneName.AboutArtist);
        App.Wait(FadeSeconds);
    }
}
