namespace Vanelda;

/// <summary>Turns a downloaded theme into a scene that is ready to be played.</summary>
public sealed class ThemePreviewManager : Component
{
    /// <summary>
    /// Delivers the scene held, its play manager having the configuration and the full template and sound tables.
    /// If it fails, the reason is logged and nothing of the theme stays loaded.
    /// </summary>
    public Operation<Scene> Load(Contents.Theme theme)
    {
        var result = new Operation<Scene>();
        var loader = new ThemeSceneLoader(theme);
        var loading = StartRoutine(loader.LoadPreview(result));
        loading.Then(() =>
        {
            if (result.Result is not null) return;
            loader.Discard();
            result.Fail(loading.Error ?? $"The theme {theme.id} cannot be loaded.");
        });
        return result;
    }
}
