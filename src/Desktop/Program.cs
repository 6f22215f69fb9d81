/*
 * Parses the arguments, then prints the help or runs the game, turning launch failures into exit
 * codes.
 */
using Vexmoor.Desktop;
using Vexmoor.Game;

try
{
    var commandLine = CommandLine.Parse(args);
    if (commandLine.ShowHelp) Console.WriteLine(CommandLine.Help);
    else DesktopHost.Run(GameScenes.All, commandLine);

    return 0;
}
catch (LaunchException failure)
{
    Console.Error.WriteLine($"Vexmoor: {failure.Message}");
    return failure.ExitCode;
}
