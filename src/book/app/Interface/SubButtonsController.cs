/*
 * Both click handlers go through Open, which plays the tap sound and then has AppManager load the
 * named scene as a modal.
 */
namespace Vanelda;

/// <summary>The carousel's help and settings buttons.</summary>
public sealed class SubButtonsController : Component
{
    public void OnClickHelpButton() => Open(Constants.SceneName.Help);

    public void OnClickSettingButton() => Open(Constants.SceneName.Settings);

    private static void Open(string sceneName)
    {
        SoundManager.PlayOneShot("tap_ui");
        AppManager.ExecuteOnLoadModalScene(sceneName);
    }
}
