using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vanelda.Desktop;

/// <summary>A canvas on a window's OpenGL context.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // Atlases own their textures; this is for what passes through, such as video frames and glyphs.
    private const long TextureBudget = 48 << 20;

    // Long enough for a film to reuse the texture of its last frame, and short enough that a theme gets the carousel's memory.
    private const long IdleTextureMs = 200;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private SKSurface? surface;
    private ScreenSize size;

    public GlSurface(SDL_Window* window)
    {
        this.window = window;
        gl = SDL_GL_CreateContext(window);
        if (gl is null) throw Unavailable(SDL_GetError());

        // The book keeps its own time, so waiting for the display as well would only delay input.
        SDL_GL_SetSwapInterval(0);
        functions = GRGlInterface.Create(FindFunction) ?? throw Unavailable("its functions cannot be loaded");
        context = GRContext.CreateGl(functions) ?? throw Unavailable("its version is too old");
        context.SetResourceCacheLimit(TextureBudget);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!OperatingSystem.IsMacOS()) return;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    public static CommandException Unavailable(string? reason) =>
        new($"Vanelda cannot open its window: OpenGL is not available ({reason}).");

    public SKCanvas Canvas(ScreenSize pixels)
    {
        if (surface is not null && pixels == size) return surface.Canvas;

        surface?.Dispose();
        size = pixels;
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw Unavailable("it cannot draw at this size");
        return surface.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
        context.PurgeUnusedResources(IdleTextureMs);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // X11 hands out a pointer for any name, and calling the EGL ones on its context crashes.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);
}
