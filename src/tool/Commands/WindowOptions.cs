using System.CommandLine;
using Vanelda.Desktop;

namespace Vanelda.Tool;

/// <summary>The options of the commands that open a window on a part of the book.</summary>
internal sealed class WindowOptions
{
    public SizeOption Size { get; } = new("The screen's size in pixels. Default: a comfortable 16:9 window.");

    public Option<string> Data { get; } = new("--data") { Description = "Where preferences are kept.", HelpName = "DIR" };

    public void Open(ParseResult given, BakedSite site, Action<Runtime> begin) =>
        DesktopHost.Run(new(given.GetValue(Size), Fullscreen: false, given.GetValue(Data), ContentServer: null), () => site, begin);
}
