/*
 * Defines the command's options and runs the build: read the lists, make the packs, make the
 * dailies, write the files. Nothing is written until both sets of levels exist, so a failed build
 * leaves the earlier catalogue as it was. The result of Run becomes the exit code.
 */
using System.CommandLine;

namespace Quorble.Content.Levels;

/// <summary>The "levels" command: from word lists and a seed to the three files of the catalogue.</summary>
internal static class LevelsCommand
{
    /// <summary>
    /// Changing it changes the order of themes and the draw of words, and so the generated files.
    /// </summary>
    private const int ShippedSeed = 1;

    public static Command Create()
    {
        var words = new Option<string>("--words")
        {
            Description = "The folder of the word lists.",
            DefaultValueFactory = _ => "tools/Quorble.Content/Words",
        };
        var output = new Option<string>("--output")
        {
            Description = "The folder to write the catalogue to.",
            DefaultValueFactory = _ => "resources/Data",
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed and word lists give the same files.",
            DefaultValueFactory = _ => ShippedSeed,
        };

        var command = new Command("levels", "Builds the packs, levels and daily puzzles.") { words, output, seed };
        command.SetAction(call => Run(
            call.GetRequiredValue(words), call.GetRequiredValue(output), call.GetRequiredValue(seed),
            call.InvocationConfiguration));
        return command;
    }

    private static int Run(string wordFolder, string outputFolder, int seed, InvocationConfiguration console)
    {
        try
        {
            var builder = new CatalogueBuilder(WordListReader.Read(wordFolder), seed, console.Output);
            // Packs come first: both calls draw from the builder's one random source, so swapping
            // them changes the catalogue.
            var levels = builder.BuildPacks();
            var dailies = builder.BuildDailies();
            CatalogueWriter.Write(outputFolder, levels, dailies);
            console.Output.WriteLine($"Written to {outputFolder}");
            return 0;
        }
        catch (Exception fault) when (fault is ContentException or IOException or UnauthorizedAccessException)
        {
            // Faults in the lists or the file system end as a plain message and exit code 1.
            console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
