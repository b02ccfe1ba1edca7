/*
 * Turns the command line into one call of Monkey.Run, made inside RunInFolder so that the folder
 * is there before play starts. The options are read only when the action runs.
 */
using System.CommandLine;
using static Haulworks.Tools.ToolCommands;

namespace Haulworks.Tools;

/// <summary>The command line of the random player.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var minutes = Option<int>("--minutes", "M", "Play this many minutes of game time on each map");
        // Monkey.Run adds the map number, so seed 10 plays map 3 with 13.
        var seed = Option<int>("--seed", "S", "The seed of the random taps and drags");
        // Nullable because null makes Monkey.Run play from map 1 to the last.
        var map = Option<int?>("--map", "N", "Play only on map N");
        var dataFolder = Option<string>("--data-dir", "DIR", "Leave each map's save in a folder here");
        var isOnStack = Option<bool>("--publisher", null, "Play on the publisher stack, as the window does");
        minutes.DefaultValueFactory = _ => 60;

        Command command = new("monkey", "Tap, drag, pause and restart at random on every map, and stop at the first error.")
        {
            minutes, seed, map, dataFolder, isOnStack,
        };
        // An AutoplayException ends only its own map; Monkey.Run goes on and throws after the last
        // one.
        command.SetAction(given => RunInFolder(given.GetValue(dataFolder), folder => Monkey.Run(
            folder,
            given.GetValue(map),
            given.GetValue(minutes),
            given.GetValue(seed),
            given.GetValue(isOnStack) ? new GameOptions().OnPublisherStack() : new GameOptions(),
            Console.Out)));
        return command;
    }
}
