/*
 * Turns the options of the bench command into a BenchOptions record and hands it to Bench.Run, in
 * a data folder that RunInFolder supplies from --data-dir.
 */
using System.CommandLine;
using static Haulworks.Tools.ToolCommands;

namespace Haulworks.Tools;

/// <summary>The command line of the benchmark.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var map = Option<int?>("--map", "N", "Measure map N instead of the last one");
        var dataFolder = Option<string>("--data-dir", "DIR", "Leave the built-up save here, to be opened in the window");
        var isOnStack = Option<bool>("--publisher", null, "Run on the publisher stack, as the window does");

        Command command = new("bench", "Measure a fully built and upgraded map while the avatar digs and hauls.")
        {
            map, dataFolder, isOnStack,
        };
        // Warm-up, play time and round trips have no option here, so they keep the defaults of
        // BenchOptions: 180 s, 180 s and 10.
        command.SetAction(given => RunInFolder(given.GetValue(dataFolder), folder => Bench.Run(new BenchOptions
        {
            DataFolder = folder,
            Map = given.GetValue(map),
            Game = given.GetValue(isOnStack) ? new GameOptions().OnPublisherStack() : new GameOptions(),
        }, Console.Out)));
        return command;
    }
}
