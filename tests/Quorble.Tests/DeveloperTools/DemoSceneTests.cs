/*
 * Runs the demo scenes and checks that they survive use. The scene names are gathered by
 * reflection from SceneAttribute, so a newly marked static method is tested without a change here.
 * Two further tests look closer, at going back and forth between demo screens and at the input
 * cleaning of the puzzle harness.
 */
using System.Reflection;

namespace Quorble.Tests.DeveloperTools;

public sealed class DemoSceneTests
{
    /// <summary>
    /// Methods without the attribute yield null, which OfType drops.
    /// </summary>
    public static TheoryData<string> SceneNames =>
    [
        .. typeof(Catalog).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(method => method.GetCustomAttribute<SceneAttribute>()?.Name).OfType<string>(),
    ];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_runs_and_takes_a_press_of_each_overlay_button(string name)
    {
        // A scenario is loaded anew and can take nothing along but its options.
        Scenario.Run(new ScenarioOptions { Settings = $$"""{ "scene": "{{name}}" }""" }, driver =>
        {
            driver.LoadScene(Settings.Get("scene"));
            driver.Seconds(1);
            // ConvertAll fixes the positions before the first tap, because a tap may add or remove
            // buttons while the loop runs.
            foreach (var place in Scenes.FindComponents<Button>().ConvertAll(it => it.SceneObject.WorldRect.Center))
            {
                driver.Tap(place);
                driver.Frames(20);
            }

            Assert.DoesNotContain(driver.Logged, entry => entry.Level >= LogLevel.Error);
        });
    }

    [Fact]
    public void A_cached_demo_screen_gets_its_buttons_back() => Scenario.Run(driver =>
    {
        driver.LoadScene("TestRoot");
        foreach (var label in (string[])["Goto Screen", "Back", "Audio Manager Test", "Back", "Popup Dialog"])
        {
            driver.Seconds(1);
            driver.TapGui(label);
        }

        driver.TapButton("CloseBtn");
        driver.Seconds(1);
        Assert.Equal("ScreenSimple", QV_ViewManager.main.GetCurrScreenOrDialogName());
    });

    [Fact]
    public void The_puzzle_harness_cleans_its_input_and_keeps_the_last_good_board() => Scenario.Run(driver =>
    {
        driver.LoadScene("TestCreatePuzzleServer");
        driver.Frames(2);
        var harness = Scenes.FindComponent<TestCreatePuzzleServer>()!;

        harness.inputField.Text = " a t  1on";
        // Letters are capitalised, the digit goes, and of the spaces only the double one survives,
        // as a single space.
        Assert.Equal("AT ON", harness.inputField.Text);
        // The four letters of AT ON just fill a board of 2 by 2.
        Assert.Equal(2, harness.createLevel.mapSize);

        var board = harness.createLevel.ToString();
        // One letter, a word of 13 letters and a total of 50 letters are refused. Each logs null
        // and leaves the earlier board in place.
        foreach (var refused in (string[])["A", "ABCDEFGHIJKLM", string.Join(' ', Enumerable.Repeat("ABCDE", 10))])
        {
            harness.inputField.Text = refused;
            Assert.Equal(("null", board), (driver.Logged[^1].Message, harness.createLevel.ToString()));
        }
    });
}
