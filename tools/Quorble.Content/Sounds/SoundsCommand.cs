/*
 * Renders each entry of the score to its own WAV file under the output folder, replacing what is
 * there, and prints the file's path.
 */
using System.CommandLine;

namespace Quorble.Content.Sounds;

/// <summary>The "sounds" command: writes the score as WAV files.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--output")
        {
            Description = "The folder that gets the sounds.",
            DefaultValueFactory = _ => Path.Combine("resources", "Audios"),
        };
        var command = new Command("sounds", "Synthesizes the sounds.") { output };
        command.SetAction(given =>
        {
            foreach (var (path, notes) in Score.Sounds())
            {
                var file = Path.Combine(given.GetRequiredValue(output), path + ".wav");
                // Paths such as UseHint/0/UseHint hold folders, which WriteAllBytes does not
                // create. Folders that exist are left alone.
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllBytes(file, Synthesizer.Render(notes));
                given.InvocationConfiguration.Output.WriteLine(file);
            }
        });
        return command;
    }
}
