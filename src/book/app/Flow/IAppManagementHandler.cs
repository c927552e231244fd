namespace Vanelda;

/// <summary>What the other scenes tell the object "AppManager".</summary>
public interface IAppManagementHandler
{
    void OnCompleteLoadingContents(Contents contents);

    void OnCompleteLoadingTheme(Contents.Theme theme);

    /// <summary>The carousel, whose first card shows this theme, is ready to be seen.</summary>
    void OnCompleteVideosLoading(Contents.Theme theme);

    void OnLoadTheme(Contents.Theme theme);

    void OnFinishTheme();

    void OnLoadModalScene(string sceneName);

    void OnUnLoadModalScene(string sceneName);

    /// <summary>A load failed. The theme is null for the start-up load.</summary>
    void OnLoadingError(Contents.Theme? theme);
}
