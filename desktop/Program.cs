/*
 * Starts the game from its arguments, and turns the two expected kinds of refusal into a message
 * and exit code 2.
 */
using Haulworks.Desktop;

try
{
    return CommandLine.Run(args, GameHost.Play);
}
catch (Exception refusal) when (refusal is StartupException or DataFolderException)
{
    Console.Error.WriteLine(refusal.Message);
    if (MessageBox.IsForPlayer(isScripted: CommandLine.AsksForFrames(args)))
        MessageBox.Show(refusal.Message, isError: true);
    return StartupException.ExitCode;
}
