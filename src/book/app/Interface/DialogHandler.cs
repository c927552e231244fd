namespace Vanelda;

/// <summary>A modal dialog with a title, a description and up to three buttons, any of which closes it.</summary>
public sealed class DialogHandler : Component
{
    public const string TEMPLATE_NAME = "Templates/DialogCanvasTemplate";

    public Text? title;
    public SceneObject descriptionBg = null!;
    public Text description = null!;
    public Button okButton = null!;
    public Button neutralButton = null!;
    public Button cancelButton = null!;
    public int sortOrderUnderOverlay;

    /// <summary>Puts a new dialog into the active scene. A part whose text is null or empty is left out.</summary>
    public static DialogHandler ShowDialog(
        string? title, string? description, string? okLabel, Action? okAction = null,
        string? cancelLabel = null, Action? cancelAction = null, string? neutralLabel = null, Action? neutralAction = null)
    {
        var template = Runtime.Current.Resources.Template(TEMPLATE_NAME)
            ?? throw new InvalidDataException($"The built-in resource {TEMPLATE_NAME} is missing.");
        var dialog = template.Instantiate().Require<DialogHandler>();
        if (!Fill(dialog.title!.SceneObject, title)) dialog.title = null;
        if (!Fill(dialog.description.SceneObject, description)) Remove(dialog.descriptionBg);
        dialog.Offer(dialog.okButton, okLabel, okAction);
        dialog.Offer(dialog.cancelButton, cancelLabel, cancelAction);
        dialog.Offer(dialog.neutralButton, neutralLabel, neutralAction);
        return dialog;
    }

    /// <summary>
    /// For a dialog that belongs to the screen being loaded: it appears with that screen, not over the loading overlay.
    /// </summary>
    public void WaitUnderOverlay() => Require<Canvas>().SortOrder = sortOrderUnderOverlay;

    private static bool Fill(SceneObject part, string? words)
    {
        if (string.IsNullOrEmpty(words))
        {
            Remove(part);
            return false;
        }

        // The template's font stays, but it must know the language, or Chinese would be set in Japanese letter forms.
        var text = part.GetInChildren<Text>()!;
        (text.Value, text.Font) = (words, text.Font with { Language = UiUtils.LanguageTag });
        return true;
    }

    /// <summary>Hidden at once, because destruction waits for the frame's end and a second finger could get in before it.</summary>
    private static void Remove(SceneObject part)
    {
        part.SetActive(false);
        part.Destroy();
    }

    private void Offer(Button button, string? label, Action? action)
    {
        if (!Fill(button.SceneObject, label)) return;
        button.Clicked += action;
        button.Clicked += () => Remove(SceneObject);
    }
}
