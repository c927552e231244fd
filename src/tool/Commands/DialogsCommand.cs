/*
 * Bakes a preview without a theme and hands the site to the window options together with Begin,
 * which loads the dialog tester's scene into the runtime it is given.
 */
using System.CommandLine;
using Vanelda.Builder;

namespace Vanelda.Tool;

/// <summary>Opens the dialog tester.</summary>
public static class DialogsCommand
{
    public static Command Create()
    {
        var window = new WindowOptions();
        var command = new Command("dialogs", "Show every dialog in any language. The language chosen stays the book's.")
        {
            window.Size, window.Data,
        };
        command.SetAction(given => window.Open(given, ContentCommand.Bake(BakeOptions.Preview()), Begin));
        return command;
    }

    public static void Begin(Runtime runtime) => runtime.Resources.LoadScene(DialogTester.SceneName);
}
