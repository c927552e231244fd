/*
 * Runs Xvfb and lets a test see and work it. The constructor starts the server and waits for its
 * display number, which Do and AskToClose need to reach it. Capture takes another way: it reads
 * the screen from a dump that the server keeps in the given folder. That folder must therefore
 * exist before and outlast the server.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vanelda.Tests;

/// <summary>An X server without a screen, seen and worked from outside as a user would.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess server;
    private readonly string framebuffer;
    private readonly ScreenSize size;

    public VirtualDisplay(ScreenSize size, string folder)
    {
        (this.size, framebuffer) = (size, Path.Combine(folder, "Xvfb_screen0"));
        // With -displayfd 1 the server picks a free number and prints it once it accepts clients,
        // so reading that line also waits for the start. Without -noreset it would reset whenever
        // its last client left, as each xdotool run does.
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{size}x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset"]);
        Name = $":{server.Output.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string command)
    {
        // The command is split at single spaces, so no argument can contain one.
        using var xdotool = new ChildProcess("xdotool", command.Split(' '), new() { ["DISPLAY"] = Name });
        Assert.Equal(0, xdotool.Finish().ExitCode);
        return xdotool.Output.ReadToEnd().Trim();
    }

    public SKImage Capture()
    {
        const int ColourCountAt = 76, BytesPerColour = 12;
        var dump = File.ReadAllBytes(framebuffer).AsSpan();
        var colours = BinaryPrimitives.ReadInt32BigEndian(dump[ColourCountAt..]);
        // The dump is in XWD format: a header that begins with its own length, then the colour
        // table, then the pixels. A table of 256 colours would take 3072 bytes.
        var pixels = dump[(BinaryPrimitives.ReadInt32BigEndian(dump) + colours * BytesPerColour)..];
        // At depth 24 the fourth byte carries no colour. It is set to full alpha, or the picture
        // could count as transparent.
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(pixels)) pixel |= 0xFF000000;
        return SKImage.FromPixelCopy(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels);
    }

    /// <summary>Sends what a window manager sends when the close box is clicked, which xdotool cannot.</summary>
    public void AskToClose(long window)
    {
        const int ClientMessage = 33, LongValues = 32;
        var display = XOpenDisplay(Name);
        // An XEvent is 24 longs on a 64-bit system. In a client message, index 4 is the window, 5
        // the message type, 6 the format and 7 the first data value.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, LongValues);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        // Closing the connection also flushes the event, which until then may only be queued.
        XCloseDisplay(display);
    }

    public void Dispose() => server.Dispose();

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern void XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern void XCloseDisplay(nint display);
}
