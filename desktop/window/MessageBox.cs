using System.Text;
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

    private const int LineLength = 60;

    /// <summary>Whether a run is one for a player, who can answer a message box.</summary>
    public static bool IsForPlayer(bool isScripted) =>
        !isScripted && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(NoDialogsVariable));

    /// <summary>
    /// Shows the text until the player closes it; without a display it shows nothing, and returns at once. The box stands
    /// on its own, since one tied to the game's window is placed beside it by some window systems.
    /// </summary>
    public static void Show(string text, bool isError)
    {
        var kind = isError ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING;

        // What the box could not show has already been written to standard error and the log.
        SDL_ShowSimpleMessageBox(kind, Application.ProductName, Wrap(text), null);
    }

    /// <summary>Breaks lines between words, and within a word too long for a line, since a box is as wide as its text.</summary>
    private static string Wrap(string text)
    {
        var lines = new StringBuilder();
        foreach (var paragraph in text.Split('\n'))
        {
            var length = 0;
            foreach (var whole in paragraph.Split(' '))
            {
                foreach (var word in whole.Chunk(LineLength).Select(piece => new string(piece)))
                {
                    if (length > 0 && length + 1 + word.Length > LineLength)
                    {
                        lines.Append('\n');
                        length = 0;
                    }
                    else if (length > 0)
                    {
                        lines.Append(' ');
                        length++;
                    }

                    lines.Append(word);
                    length += word.Length;
                }
            }

            lines.Append('\n');
        }

        return lines.ToString().TrimEnd('\n');
    }
}
