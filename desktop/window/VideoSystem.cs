using SDL;
using static SDL.SDL3;

namespace Haulworks.Desktop;

/// <summary>Connects SDL to the desktop's display, steering around the habits of some window systems.</summary>
internal static class VideoSystem
{
    private const string NoDisplay = "Haulworks cannot find a display to open its window on";
    private const string ExtendedX11InputHint = "SDL_VIDEO_X11_XINPUT2";

    private static bool IsInWaylandSession => HasVariable("XDG_RUNTIME_DIR") || HasVariable("WAYLAND_DISPLAY");

    /// <exception cref="StartupException">There is no display.</exception>
    public static void Start()
    {
        // The mouse and fingers are both read directly, so neither should pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Under a window manager that looks at clicks before passing them on, X11's extended input reports a quick click
        // twice, which would buy two levels or flick a switch back. Without it a touch screen there acts as the mouse.
        SDL_SetHint(ExtendedX11InputHint, "0");

        // Wayland's library prints a complaint of its own when it is tried outside a session.
        var wasChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!wasChosen && OperatingSystem.IsLinux() && !IsInWaylandSession)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw StartupException.Because(NoDisplay, SDL_GetError());

        // Without a display SDL falls back on drivers that show nothing, which is only of use to someone who asked for one.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && !wasChosen)
        {
            SDL_Quit();
            throw StartupException.Because(NoDisplay, cause: null);
        }
    }

    private static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}
