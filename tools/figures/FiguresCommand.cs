/*
 * Builds a command that takes no options: its action has RunInFolder, given null for the path,
 * supply the folder that EngineFigures.Run works in, reporting to the console.
 */
using System.CommandLine;
using static Haulworks.Tools.ToolCommands;

namespace Haulworks.Tools;

/// <summary>The command line of the engine's figures.</summary>
internal static class FiguresCommand
{
    public static Command Create()
    {
        Command command = new(
            "figures", "Time the engine's idle frame, template copies, path searches and physics step on made-up scenes.");
        command.SetAction(_ => RunInFolder(null, folder => EngineFigures.Run(folder, Console.Out)));
        return command;
    }
}
