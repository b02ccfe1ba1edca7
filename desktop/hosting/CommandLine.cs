/*
 * Turns the executable's arguments into HostOptions for the play function, whose result becomes
 * the exit code. Run declares the options, parses them and throws a StartupException if there are
 * errors, so play is reached only with arguments that parsed. The window's size and the frame
 * count have parsers of their own, which report bad values through AddError and rely on
 * ParseNumber giving 0 for what it cannot read.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Haulworks.Desktop;

/// <summary>The executable's options and their help.</summary>
internal static class CommandLine
{
    private const int SmallestSide = 64;
    private const int LargestSide = 8192;

    /// <summary>Plays with the options given, unless they ask for help or the version, and returns the exit code.</summary>
    public static int Run(string[] arguments, Func<HostOptions, int> play)
    {
        var dataFolder = Option<string>("--data-dir", "DIR", "Keep the save and the logs in this folder");
        var size = Option("--size", "WxH", "The window's size", ParseSize);
        var isDevelopment = Option<bool>("--dev", null, "Run as a development build");
        var frames = Option("--frames", "N", "Run N frames of 1/60 s, then quit and print what they cost", ParseFrames);
        var screenshot = Option<string>("--screenshot", "FILE.png", "Save a picture of the last frame");
        var isStandalone = Option<bool>("--standalone", null, "Play without the publisher's pop-up, ads and analytics");
        var appId = Option<string>("--app-id", "ID", "The app's identifier; one ending in .huawei picks the second ad network");

        RootCommand command = new("Dig, haul, build and ship.")
        {
            dataFolder, size, isDevelopment, frames, screenshot, isStandalone, appId,
        };
        command.SetAction(given => play(new HostOptions(
            given.GetValue(dataFolder), given.GetValue(size), given.GetValue(isDevelopment), given.GetValue(frames),
            given.GetValue(screenshot), given.GetValue(isStandalone), given.GetValue(appId))));

        var parsed = command.Parse(arguments);
        // Left to Invoke, errors would be printed by the library and not reach the caller as a
        // refusal. Only the first is told, without its full stop, so that the sentence can go on.
        if (parsed.Errors.Count > 0)
            throw new StartupException($"{parsed.Errors[0].Message.TrimEnd('.')}; see --help.");

        // The host deals with failures and signals itself.
        return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>Whether the arguments ask for a run of a fixed length, even when they cannot be understood otherwise.</summary>
    public static bool AsksForFrames(string[] arguments) =>
        arguments.Any(argument => argument.StartsWith("--frames", StringComparison.Ordinal));

    private static Option<T> Option<T>(string name, string? value, string description, Func<ArgumentResult, T>? parse = null) =>
        new(name) { HelpName = value, Description = description, CustomParser = parse };

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // There must be exactly two parts: 540x960 gives (540, 960), while 540 or 1x2x3 is
        // refused. A part that is no number becomes 0, which is below SmallestSide.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var first, var second]
            && ParseNumber(first) is >= SmallestSide and <= LargestSide and var width
            && ParseNumber(second) is >= SmallestSide and <= LargestSide and var height)
        {
            return (width, height);
        }

        // The error stops Run before it plays, so this null is not mistaken for an absent size.
        argument.AddError($"--size needs a width and a height from {SmallestSide} to {LargestSide}, such as 540x960");
        return null;
    }

    private static int? ParseFrames(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        var frames = ParseNumber(text);
        // ParseNumber gives 0 for a number too large for an int as well. 3000000000 is all digits
        // and not just zeros, so it is called too many; 0, 000, -5 and 1.5 get the other message.
        if (frames < 1 && IsWholeNumber(text) && text.Trim('0').Length > 0)
            argument.AddError($"--frames {text} is too many; the most is {int.MaxValue}");
        else if (frames < 1)
            argument.AddError("--frames needs a whole number above 0");
        return frames;
    }

    private static bool IsWholeNumber(string text) => text.Length > 0 && text.All(char.IsAsciiDigit);

    /// <summary>
    /// NumberStyles.None takes digits alone, so a sign, a space or a decimal point gives 0, as
    /// overflow does. Both callers refuse 0, and need no other mark of failure.
    /// </summary>
    private static int ParseNumber(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
