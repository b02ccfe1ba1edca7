/*
 * Hands the command line to the chosen tool and returns its exit code.
 */
using System.CommandLine;
using Haulworks.Tools;

RootCommand tools = new("Development tools that run the game without a window.")
{
    AutoplayCommand.Create(), BenchCommand.Create(), CheckCommand.Create(), FiguresCommand.Create(), MonkeyCommand.Create(),
};
return tools.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
