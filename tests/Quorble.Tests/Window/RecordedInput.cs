namespace Quorble.Tests;

/// <summary>A pointer event of a headless player, and the seconds that went before it.</summary>
internal readonly record struct RecordedInput(double Wait, InputKind Kind, Vector2 Position)
{
    /// <summary>
    /// Plays a scenario and answers what the pointer did in it, so that no test needs to know a layout.
    /// </summary>
    public static IEnumerable<RecordedInput> Record(TempFolder folder, Action<Driver> play)
    {
        // Only the standard library's types can leave a scenario.
        List<(double Wait, int Kind, Vector2 Position)> inputs = [];
        Scenario.Run(folder, driver =>
        {
            var last = 0f;
            driver.Sending += input =>
            {
                inputs.Add((Clock.UnscaledTime - last, (int)input.Kind, input.Position));
                last = Clock.UnscaledTime;
            };
            play(driver);
        });
        return inputs.Select(input => new RecordedInput(input.Wait, (InputKind)input.Kind, input.Position));
    }
}
