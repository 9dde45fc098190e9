/*
 * Runs the levels command inside the test process and checks its exit code, its complaints and the
 * files it writes. One test builds from the real word lists and compares with the shipped data, so
 * a change to the lists or the generator needs the shipped files made anew. The other feeds it
 * small broken lists and expects a complaint that names the place.
 */
using System.CommandLine;

namespace Quorble.Tests.Content;

public class LevelsCommandTests
{
    /// <summary>
    /// Exactly the smallest number of words a theme may have, on a single line, so the text added
    /// after it falls on a line that is easy to count.
    /// </summary>
    private const string Twelve = "common: ant bee cat dog eel fox gnu hen owl pig ram yak\n";

    [Fact]
    public void TheWordListsGiveTheShippedFilesByteForByte() => Scenario.Run(_ =>
    {
        using var output = new TempFolder();

        // The exit code and the error text are compared together, so a failed run shows its
        // complaint before any file is read.
        Assert.Equal((0, ""), Run(Path.Combine(AppContext.BaseDirectory, "Words"), output.Path));
        foreach (var name in (string[])["packs", "levels", "levels_daily"])
            Assert.Equal(Resources.LoadBytes("Data/" + name), File.ReadAllBytes(output[name + ".json"]));
    });

    [Theory]
    [InlineData(Twelve, "animals.txt:1: expected a [title] first")]
    [InlineData("[Pets]\n\n# A note.\nrare: ox", "animals.txt:4: \"ox\" is not 3 to 10 letters")]
    [InlineData("[Pets]\ncommon: Rex", "animals.txt:2: \"Rex\" is not")]
    [InlineData("[Pets]\ncat dog", "animals.txt:2: expected \"common:\"")]
    [InlineData("[Pets]\n" + Twelve + "rare: cat", "animals.txt:3: \"cat\" is in \"Pets\" already")]
    [InlineData("[Pets]\n" + Twelve + "[pets]", "animals.txt:3: there is a theme")]
    [InlineData("[Pets]\ncommon: cat\n[Zoo]\n" + Twelve, "animals.txt:1: \"Pets\" has fewer than 12 words")]
    [InlineData("[Pets]\n" + Twelve, "The first packs need FROG")]
    public void ABadWordListIsNamedAndNothingIsWritten(string list, string complaint)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["Themes"]);
        File.WriteAllText(folder["Themes/animals.txt"], list);
        File.WriteAllText(folder["unwelcome.txt"], "");

        (var exitCode, var errors) = Run(folder.Path, folder["out"]);

        Assert.Equal(1, exitCode);
        Assert.Contains(complaint, errors, StringComparison.Ordinal);
        // The output folder is never made by the test, so its absence proves that the command
        // stopped before writing.
        Assert.False(Directory.Exists(folder["out"]));
    }

    private static (int ExitCode, string Errors) Run(string words, string output)
    {
        using var errors = new StringWriter();
        // The normal output is thrown away and the error output captured, which leaves the tests
        // free of the console.
        var exitCode = Quorble.Content.Program.CreateCommand()
            .Parse(["levels", "--words", words, "--output", output])
            .Invoke(new InvocationConfiguration { Output = TextWriter.Null, Error = errors });
        return (exitCode, errors.ToString());
    }
}
