/*
 * Opens the window through SDL, creates an OpenGL 3.3 core context in it and loads the functions
 * that the renderers call. The constructor starts the video system, requests the context's
 * properties, and only then creates window and context, since SDL reads those properties at
 * creation. Failure ends in a StartupException after SDL is shut down. Afterwards the class
 * answers questions about size and monitor, presents frames, and tears everything down in Dispose.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Haulworks.Desktop;

/// <summary>The native window and its OpenGL context. It stays hidden until there is a game to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string NoOpenGl = "Haulworks needs OpenGL 3.3, which this machine's graphics driver does not offer";
    private const float PortraitAspect = 9f / 16f;
    private const float ShareOfMonitor = 0.9f;
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 240;
    private const float UsualRefreshRate = 60f;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    public GameWindow((int Width, int Height)? size)
    {
        VideoSystem.Start();
        RequestOpenGl();

        // A size that the caller gives is used as it is, and only without one is the monitor
        // measured.
        var (width, height) = size ?? PortraitThatFits();
        _window = SDL_CreateWindow(Application.ProductName, width, height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            // The error text is read before SDL_Quit, which may clear it.
            var problem = StartupException.Because(NoOpenGl, SDL_GetError());
            SDL_Quit();
            throw problem;
        }

        // A window asked for below the usual minimum keeps its size, because the minimum shrinks
        // to match.
        SDL_SetWindowMinimumSize(_window, Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        // This and the function loading below need a current context, which creating it has
        // provided.
        HasVerticalSync = SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool HasVerticalSync { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            // At least one pixel each way, so that sizes and aspect ratios derived from it never
            // meet a zero.
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The pixels in one unit of the mouse's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>
    /// SDL reports a rate of 0 when it does not know it, and no mode at all when the query fails.
    /// </summary>
    public float RefreshRate => Mode is not null && Mode->refresh_rate > 0f ? Mode->refresh_rate : UsualRefreshRate;

    /// <summary>
    /// The mode's height is in the desktop's units, so 1080 at a density of 2 is 2160 pixels.
    /// </summary>
    public int MonitorHeight => Mode is null ? PixelSize.Height : (int)(Mode->h * Mode->pixel_density);

    private SDL_DisplayMode* Mode => SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(_window));

    public void Show() => SDL_ShowWindow(_window);

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>
    /// The present state is read from SDL each time, so it stays right when the desktop itself
    /// changes it.
    /// </summary>
    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(_window, (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Dispose()
    {
        // The context goes before its window, and both before SDL itself.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void RequestOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        // UIPass nests its masks by counting in the stencil and compares all eight bits.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    /// <summary>
    /// On a usable area of 1920 by 1040 the height is the limit, as 1920 / 0.5625 is more: 90% of
    /// 1040 gives 936, and the width is 526. A narrow monitor is limited by its width instead.
    /// </summary>
    private static (int Width, int Height) PortraitThatFits()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Portrait(MathF.Min(usable.h, usable.w / PortraitAspect) * ShareOfMonitor)
            : WorldOptions.UsualWindowSize;
    }

    private static (int Width, int Height) Portrait(float height) => ((int)(height * PortraitAspect), (int)height);
}
