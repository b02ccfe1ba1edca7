using SDL;
using static SDL.SDL3;

namespace Haulworks.Desktop;

/// <summary>
/// Tells the player in a window of its own what they would otherwise never see: a game started from a menu has no terminal.
/// A run for a script never waits on one.
/// </summary>
internal static unsafe class MessageBox
{
    /// <summary>Set by scripts and tests that start the game without <c>--frames</c>, so that nothing waits for a click.</summary>
    public const string NoDialogsVariable = "HAULWORKS_NO_DIALOGS";

    /// <summary>Whether a run with these arguments is one for a player, who can answer a message box.</summary>
    public static bool IsForPlayer(bool isScripted) =>
        !isScripted && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(NoDialogsVariable));

    /// <summary>Shows the text until the player closes it; without a display it shows nothing, and returns at once.</summary>
    public static void Show(string text, bool isError, GameWindow? over = null)
    {
        var kind = isError ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING;

        // What the box could not show has already been written to standard error and the log.
        SDL_ShowSimpleMessageBox(kind, Application.ProductName, text, over is null ? null : over.Handle);
    }
}
