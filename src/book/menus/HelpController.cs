/*
 * Start sets the texts and the title picture by the names of their scene objects, and only then
 * fades the panel in.
 */
namespace Vanelda;

/// <summary>The screen that tells how the book is played.</summary>
public sealed class HelpController : ModalScreen
{
    public Canvas canvas = null!;

    protected override void Start()
    {
        SceneUtils.AttachWorldCamera(canvas);
        SetLocalizeText();
        FadeIn();
        AppAnalytics.ScreenDisplayEvent(AppAnalytics.ScreenName.Help);
    }

    private void SetLocalizeText()
    {
        // These names must match active objects in the scene. Named throws for one it can't find,
        // and Start would then end before the fade and the analytics event.
        Localize("TitleText", localizedStrings.help);
        Localize("MessageText", localizedStrings.messageText);
        Named<Image>("Image_try").Sprite = UiUtils.getTryTitleImage();
        Localize("TextStep1", localizedStrings.letsTryStep1);
        Localize("TextStep2", localizedStrings.letsTryStep2);
        Localize("TextStep3", localizedStrings.letsTryStep3);
        Localize("EndMessageText", localizedStrings.endMessageText);
    }
}
