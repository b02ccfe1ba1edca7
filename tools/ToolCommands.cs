using System.CommandLine;

namespace Haulworks.Tools;

/// <summary>What the tools' command lines have in common.</summary>
internal static class ToolCommands
{
    public static Option<T> Option<T>(string name, string? value, string description) =>
        new(name) { HelpName = value, Description = description };

    /// <summary>Runs a tool on a data folder, a temporary one if none is given, and returns the exit code.</summary>
    public static int RunInFolder(string? keptFolder, Action<string> run)
    {
        var folder = keptFolder is null ? Directory.CreateTempSubdirectory("haulworks-") : Directory.CreateDirectory(keptFolder);
        try
        {
            run(folder.FullName);
            return 0;
        }
        catch (Exception failure) when (failure is AutoplayException or ContentException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            if (keptFolder is null)
                folder.Delete(recursive: true);
        }
    }
}
