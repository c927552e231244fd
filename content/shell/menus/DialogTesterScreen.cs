/*
 * Builds a test page with two grids of buttons, one for dialogs and one for languages, from two
 * lists of DialogTester methods. Buttons turns each method into a button that calls it, so adding
 * a case means adding its method to a list.
 */
namespace Vanelda.Content.Shell;

/// <summary>The scene "DialogTester": a button for each dialog and for each language, named after what it calls.</summary>
internal static class DialogTesterScreen
{
    public static UiNode Build()
    {
        var t = new DialogTester();
        Action[] dialogs =
        [
            t.OnClickRetry, t.OnClickNotificationRequest, t.OnClickNotificationIsDisabled,
            t.OnClickNetworkError, t.OnClickReviewRequest, t.OnClickVersionError,
        ];
        Action[] languages =
        [
            t.OnClickJa, t.OnClickEn, t.OnClickDe, t.OnClickEs, t.OnClickFr, t.OnClickIt, t.OnClickPt,
            t.OnClickRu, t.OnClickZhch, t.OnClickZhtw, t.OnClickKo, t.OnClickTh, t.OnClickId, t.OnClickVi,
        ];
        return Ui.Canvas("DialogTesterCanvas", SortOrder.Carousel, Ui.Color("Ground", Paper.Sky), Paper.Page("Page",
            MenuArt.Heading("LanguageType").Out(out t.launguageType),
            Buttons("Dialogs", dialogs, Paper.HoneyButton, width: 450).At(0, 140),
            Buttons("Languages", languages, Paper.CreamButton, width: 186).At(0, -170))).With(t);
    }

    /// <summary>
    /// Half the number of calls gives the columns, so an even count fills two rows: six dialogs
    /// make three columns, fourteen languages seven. An odd count spills into a third row.
    /// </summary>
    private static UiNode Buttons(string name, Action[] calls, Picture face, float width) =>
        Ui.Grid(name, calls.Length / 2, new(width, Paper.ButtonHeight), new(12), calls.Select(call =>
        {
            // OnClickRetry becomes Retry, used as both node name and caption. The prefix is cut by
            // length alone, so list only named methods that begin with OnClick, not lambdas.
            var label = call.Method.Name["OnClick".Length..];
            return Paper.Button(label, face, width, label).Set<Text>(text => text.FontSize = 32).OnClick(call);
        })).Size(0);
}
