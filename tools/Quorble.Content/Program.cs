/*
 * Builds a root command that holds the levels and sounds commands, parses the arguments against it
 * and returns the invoked command's exit code.
 */
using System.CommandLine;
using Quorble.Content.Levels;
using Quorble.Content.Sounds;

namespace Quorble.Content;

internal static class Program
{
    private static int Main(string[] args) => CreateCommand().Parse(args).Invoke();

    internal static RootCommand CreateCommand() =>
        new("Makes Quorble's generated resources. Run it from the root of the repository.")
        {
            LevelsCommand.Create(),
            SoundsCommand.Create(),
        };
}
