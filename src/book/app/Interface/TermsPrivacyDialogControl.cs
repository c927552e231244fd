/*
 * Switches dialogPanel on and off; the panel must be assigned before either method is called.
 */
namespace Vanelda;

/// <summary>Shows and hides a panel.</summary>
public sealed class TermsPrivacyDialogControl : Component
{
    public SceneObject dialogPanel = null!;

    public void OpenDialog() => dialogPanel.SetActive(true);

    public void CloseDialog() => dialogPanel.SetActive(false);
}
