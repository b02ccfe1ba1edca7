/*
 * Declares the options of the autoplay command and turns their parsed values into an
 * AutoplayOptions for Autoplay.Run. The run goes through RunInFolder, which supplies the data
 * folder and turns the expected exceptions into a message and exit code 1.
 */
using System.CommandLine;
using static Haulworks.Tools.ToolCommands;

namespace Haulworks.Tools;

/// <summary>The command line of the autopilot.</summary>
internal static class AutoplayCommand
{
    public static Command Create()
    {
        var untilMap = Option<int>("--until-map", "N", "Play until the missions of map N are claimed");
        var dataFolder =
            Option<string>("--data-dir", "DIR", "Play on from the save here, and leave it here; else nothing is kept");
        // Left out, it is 0, so runs without a seed all share the same one.
        var seed = Option<int>("--seed", "S", "The seed of all chance in the run");
        // Nullable, so that leaving it out differs from giving 0, which Autoplay.Run refuses.
        var fromMap = Option<int?>("--from-map", "N", "Start a new game on map N, with the drill and coins of the maps before");
        var mapFile = Option<FileInfo>("--map-file", "FILE", "Play this file as the last map, to try changes without building");
        var restarts = Option<bool>("--restart", null, "Quit and start again halfway through each map");
        var isOnStack = Option<bool>("--publisher", null, "Play on the publisher stack: accept its pop-up, and close its ads");
        var isVerbose = Option<bool>("--verbose", null, "Log goals, purchases, money and income");
        untilMap.Required = true;
        // A missing file is reported as a parse error, before any folder is made.
        mapFile.AcceptExistingOnly();

        Command command = new("autoplay", "Play the game as a steady player would, without cheats or rewarded ads.")
        {
            untilMap, dataFolder, seed, fromMap, mapFile, restarts, isOnStack, isVerbose,
        };
        // GameWith is called inside the callback, so that a ContentException from it is also
        // caught by RunInFolder.
        command.SetAction(given => RunInFolder(given.GetValue(dataFolder), folder => Autoplay.Run(new AutoplayOptions
        {
            UntilMap = given.GetValue(untilMap),
            DataFolder = folder,
            Seed = given.GetValue(seed),
            FromMap = given.GetValue(fromMap),
            Game = GameWith(given.GetValue(mapFile), given.GetValue(untilMap), given.GetValue(isOnStack)),
            RestartsOnEveryMap = given.GetValue(restarts),
            IsVerbose = given.GetValue(isVerbose),
        }, Console.Out)));
        return command;
    }

    /// <summary>A map on trial also stands in for any map before it that does not exist yet.</summary>
    private static GameOptions GameWith(FileInfo? trialMap, int number, bool isOnStack)
    {
        var game = isOnStack ? new GameOptions().OnPublisherStack() : new GameOptions();
        // A number below 1 is left for Autoplay.Run to refuse with a proper message; a negative
        // one would make Enumerable.Repeat throw.
        if (trialMap is null || number < 1)
            return game;

        var trial = new ContentFile(trialMap.Name, File.ReadAllText(trialMap.FullName));
        var earlier = game.Maps.Take(number - 1).ToList();
        // The trial always ends the list. With 5 maps, number 3 gives 2 maps and the trial, and
        // number 8 gives 5 maps and the trial 3 times.
        return game with { Maps = [.. earlier, .. Enumerable.Repeat(trial, number - earlier.Count)] };
    }
}
