namespace Quorble.Tests.DeveloperTools;

internal static class ConsoleRig
{
    public const string Codes = """{ "console_access_code": "Open Sesame", "bdcode": "Hunter2" }""";

    public static DebugConsole Console => ConsolixSDKHandler.Instance.Console;

    /// <summary>Runs a line and answers what it logged.</summary>
    public static List<string> Run(this Driver driver, string line)
    {
        var before = driver.Logged.Count;
        Console.Execute(line);
        return [.. driver.Logged.Skip(before).Select(entry => entry.Message)];
    }

    /// <summary>Types a line into the field that has the focus.</summary>
    public static void Enter(this Driver driver, string line)
    {
        driver.Type(line);
        driver.PressKey(Key.Enter);
    }

    /// <summary>Taps the immediate-mode button with this label.</summary>
    public static void TapGui(this Driver driver, string label)
    {
        driver.Tap(Scenes.FindComponents<Text>().First(text => text.Value == label).SceneObject);
        driver.Frames(2);
    }
}
