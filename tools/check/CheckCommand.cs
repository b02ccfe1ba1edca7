using System.CommandLine;
using System.Diagnostics;
using static Haulworks.Tools.ToolCommands;

namespace Haulworks.Tools;

/// <summary>The command line of the map check.</summary>
internal static class CheckCommand
{
    /// <summary>Shipped maps are told by their place in the source tree, so that an editor can open them from the output.</summary>
    private const string ShippedFolder = "content/";

    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE")
        {
            Description = "Check this map file instead of every shipped map",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var number = Option<int?>("--map", "N", "Check FILE as map N; by default N is the number that names the file");
        file.AcceptExistingOnly();

        Command command = new("check", "Check map files for mistakes, each told as file:line: message.") { file, number };
        command.SetAction(given =>
            Run(given.GetValue(file), given.GetValue(number), Console.Out, Console.Error));
        return command;
    }

    /// <summary>Returns 0 when every map checked is sound, 1 when any has a problem, 2 when it is not known which map a file is.</summary>
    public static int Run(FileInfo? file, int? number, TextWriter output, TextWriter errors)
    {
        var clock = Stopwatch.StartNew();
        var maps = new List<(ContentFile Map, int Index)>();
        if (file is null)
            maps.AddRange(MapFiles.Shipped().Select((map, index) => (map with { Name = ShippedFolder + map.Name }, index)));
        else if ((number ?? NumberIn(file.Name)) is { } given and > 0)
            maps.Add((new ContentFile(file.ToString(), File.ReadAllText(file.FullName)), given - 1));
        else
        {
            errors.WriteLine($"Which map is {file}? Name it by its number, as 3.yaml, or give --map N.");
            return 2;
        }

        var problems = maps.SelectMany(map => MapCheck.ProblemsOf(
            map.Map, map.Index, covered => errors.WriteLine($"{map.Map.Name}: {covered}"))).ToList();
        problems.ForEach(output.WriteLine);

        if (problems.Count > 0)
        {
            errors.WriteLine($"{problems.Count} problem{(problems.Count == 1 ? "" : "s")}.");
            return 1;
        }

        var checkedMaps = maps.Count == 1 ? maps[0].Map.Name : $"{maps.Count} maps";
        output.WriteLine(FormattableString.Invariant($"ok: {checkedMaps} checked in {clock.Elapsed.TotalSeconds:0.0} s"));
        return 0;
    }

    private static int? NumberIn(string fileName) =>
        int.TryParse(Path.GetFileNameWithoutExtension(fileName), out var number) ? number : null;
}
