using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vanelda.Desktop;

/// <summary>The native window, which shows a screen of one fixed size whatever its own size becomes.</summary>
public sealed unsafe class BookWindow : IDisposable
{
    public const string Title = "Vanelda";
    private const float ComfortableShare = 0.85f;
    private static readonly ScreenSize SmallestWanted = new(1280, 720);
    private static readonly SKColor BarColor = new(0x3B, 0x2C, 0x24);

    private readonly SDL_Window* window;
    private readonly GlSurface surface;

    /// <summary>Without a size, the screen is the display's when full, or else a comfortable 16:9.</summary>
    public BookWindow(ScreenSize? size, bool fullscreen = false)
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetAppMetadata(Title, AppVersion.Name, "vanelda");
        // A finger must not also arrive as a mouse, nor the mouse as a finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Merely trying Wayland where there is none makes its library print an error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL would fall back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CommandException("Vanelda cannot open its window: there is no display.");

        GlSurface.RequestFormat();
        var opening = size ?? ComfortableSize(UsableArea());
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        window = SDL_CreateWindow(Title, opening.Width, opening.Height, flags);
        if (window is null) throw GlSurface.Unavailable(SDL_GetError());

        surface = new GlSurface(window);
        SetIcon();
        SDL_SyncWindow(window);
        Screen = size ?? (fullscreen ? DisplayPixels() : Scaled(opening, SDL_GetWindowPixelDensity(window)));
    }

    public ScreenSize Screen { get; }

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Letterbox(Screen, new ScreenSize(Math.Max(width, 1), Math.Max(height, 1)));
        }
    }

    /// <summary>The size in the units that the mouse reports, which on dense displays are not pixels.</summary>
    public Vector2 SizeInPoints
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>The largest 16:9 size that leaves room around it, and at least 1280×720 where the area allows.</summary>
    public static ScreenSize ComfortableSize(ScreenSize area)
    {
        var fitting = Math.Min(area.Width / 16, area.Height / 9);
        var steps = Math.Max((int)(fitting * ComfortableShare), Math.Min(fitting, SmallestWanted.Width / 16));
        return new ScreenSize(steps * 16, steps * 9);
    }

    /// <summary>Shows what <paramref name="draw"/> paints on a canvas of the screen's size.</summary>
    public void Show(Action<SKCanvas> draw)
    {
        var box = Letterbox;
        var canvas = surface.Canvas(box.Window);
        if (box.Corner != Vector2.Zero) canvas.Clear(BarColor);
        using (new SKAutoCanvasRestore(canvas))
        {
            box.Apply(canvas);
            draw(canvas);
        }

        surface.Present();
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static ScreenSize Scaled(ScreenSize size, float by) => new((int)(size.Width * by), (int)(size.Height * by));

    private static ScreenSize UsableArea()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? new ScreenSize(area.w, area.h) : SmallestWanted;
    }

    private ScreenSize DisplayPixels()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
        return mode is null ? Letterbox.Window : Scaled(new ScreenSize(mode->w, mode->h), mode->pixel_density);
    }

    private void SetIcon()
    {
        using var icon = WindowIcon.Draw();
        var pixels = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }
}
