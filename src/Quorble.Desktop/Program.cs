/*
 * Reads the command line and runs the game, turning the outcome into an exit code: 0 after a
 * normal end, CannotStart for a StartupException, BadUsage for arguments that do not parse. Main
 * only declares and parses the options; Play, run by the parsed command, owns the game.
 */
using System.CommandLine;
using Quorble.Templates;

namespace Quorble.Desktop;

internal static class Program
{
    private const int BadUsage = 2;
    private const int CannotStart = 1;

    private static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keep progress and settings in this folder.",
            HelpName = "FOLDER",
        };
        var tablet = new Option<bool>("--tablet") { Description = "Use the wider tablet layouts." };
        var scene = new Option<string>("--scene")
        {
            Description = "Start a demo or test scene instead of the game.",
            HelpName = "NAME",
        };
        var command = new RootCommand("Quorble: trace words through neighboring letters and clear the board.")
        {
            dataDir, tablet, scene,
        };
        // Runs only on Invoke. An option left out arrives as null: the folder gets its default
        // here, the scene in Play.
        command.SetAction(given => Play(
            given.GetValue(dataDir) ?? DataFolder.DefaultPath, given.GetValue(tablet), given.GetValue(scene)));

        var parsed = command.Parse(args);
        // Only the first parse error is shown. With the default handler off, exceptions that Play
        // does not catch leave Main instead of becoming an exit code.
        return parsed.Errors is [var error, ..]
            ? Fail($"{error.Message} See --help.", BadUsage)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Play(string dataPath, bool tablet, string? scene)
    {
        try
        {
            using var game = new DesktopGame(dataPath, tablet, scene ?? Catalog.FirstScene);
            game.Run();
            return 0;
        }
        catch (StartupException failure)
        {
            return Fail(failure.Message, CannotStart);
        }
    }

    private static int Fail(string cause, int exitCode)
    {
        // Joins a message of several lines, so that each failure takes one line.
        Console.Error.WriteLine($"Quorble: {cause.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
