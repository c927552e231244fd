/*
 * Declares the command line's options and binds them to a session of the book. The action is only
 * stored by SetAction; CommandLine.Run invokes it once the arguments parse without errors, and its
 * result becomes the exit code.
 */
using System.CommandLine;
using Vanelda.Desktop;

var size = new SizeOption("The screen's size in pixels. Default: a comfortable 16:9 window.");
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display." };
var data = new Option<string>("--data") { Description = "Where preferences and downloads are kept.", HelpName = "DIR" };
var server = new Option<string>("--content-server")
{
    Description = "Where content is downloaded from. Default: the site beside the program.",
    HelpName = "URL",
};

var book = new RootCommand("Vanelda, a picture book in which everything answers a tap.") { size, fullscreen, data, server };
// Options left out arrive as null or false, and DesktopHost then picks the defaults.
book.SetAction(given => DesktopHost.Run(new DesktopOptions(
    given.GetValue(size),
    given.GetValue(fullscreen),
    given.GetValue(data),
    given.GetValue(server) is { } address ? ContentServer.At(address) : null)));
return CommandLine.Run(book, args);
