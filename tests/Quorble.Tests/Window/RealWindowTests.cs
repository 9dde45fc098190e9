namespace Quorble.Tests;

/// <summary>These need an X display with a window manager, xdotool and the published game: see .ci/run.</summary>
[Trait("Category", "Window")]
public class RealWindowTests
{
    [Fact]
    public void ANewPlayerWinsThreeLevelsClosesTheWindowAndGoesOnAtTheNextStart()
    {
        using var rehearsal = new TempFolder();
        using var data = new TempFolder();
        using (var game = new RealGame("--data-dir", data.Path))
        {
            game.Replay(RecordedInput.Record(rehearsal, PlayTheFirstThreeLevels));
            game.Do("windowactivate --sync {0} key alt+F4");
            Assert.Equal((0, ""), game.End());
        }

        AssertTopLevel(data, 4);

        // Without OpenGL this time, in a window of another shape, after a while out of sight, and started as a
        // background job: deaf to Ctrl-C and hang-up, it ends on SIGTERM alone.
        using (var game = new RealGame(
            ["--data-dir", data.Path], new() { ["SDL_OPENGL_LIBRARY"] = "none" }, "INT", "HUP"))
        {
            game.Do("windowsize --sync {0} 1000 700");
            game.Do("windowminimize --sync {0}");
            game.Do("windowactivate --sync {0}");
            game.Signal("INT");
            game.Signal("HUP");
            game.Replay(RecordedInput.Record(rehearsal, driver =>
            {
                driver.StartGame();
                driver.TapButton("btn_Progress");
                driver.SolveBoard();
            }));
            game.Signal("TERM");
            Assert.Equal((0, ""), game.End());
        }

        AssertTopLevel(data, 5);
    }

    [Fact]
    public void AStartThatCannotWorkSaysWhyInOneLine()
    {
        using var data = new TempFolder();
        string[] onData = ["--data-dir", data.Path];
        AssertRefused("--colour", new RealGame("--colour"));
        AssertRefused("no display", new RealGame(onData, new() { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" }));
        AssertRefused("Loading", new RealGame([.. onData, "--scene", "Nowhere"]));
        using (var first = new RealGame(onData))
        {
            Assert.NotEmpty(first.Window);
            AssertRefused("already running", new RealGame(onData));

            // The folder itself is held as well, and cannot be swapped under the running game.
            File.Delete(data[Storage.LockName]);
            AssertRefused("already running", new RealGame(onData));
            first.Signal("INT");
            Assert.Equal(0, first.End().ExitCode);
        }

        // Started deaf to Ctrl-C alone, as under a shell that ignores it, the game still ends on a hang-up.
        using (var deaf = new RealGame(onData, [], "INT"))
        {
            Assert.NotEmpty(deaf.Window);
            deaf.Signal("INT");
            deaf.Signal("HUP");
            Assert.Equal(0, deaf.End().ExitCode);
        }

        File.WriteAllText(data["settings.json"], "{ broken");
        AssertRefused("settings.json", new RealGame(onData));
        AssertRefused("data folder", new RealGame("--data-dir", data["settings.json"]));
        Assert.Equal("{ broken", File.ReadAllText(data["settings.json"]));

        // Neither waits for a writer of a pipe nor reads on without end.
        File.Delete(data["settings.json"]);
        HostileFolderTests.Plant(data["settings.json"], HostileFolderTests.Entry.NamedPipe, "");
        AssertRefused("named pipe", new RealGame(onData));
        File.Delete(data["settings.json"]);
        File.CreateSymbolicLink(data["settings.json"], "/dev/zero");
        AssertRefused("device", new RealGame(onData));
    }

    private static void PlayTheFirstThreeLevels(Driver driver)
    {
        driver.Launch();
        driver.TapButton("btn_Ok");
        driver.Seconds(3);
        driver.SolveBoard();
        driver.TapButton("btn_Next");
        driver.Seconds(3);
        driver.TapButton("btn_Hint");
        driver.Seconds(3);
        driver.SolveBoard();
        driver.TapButton("btn_Next");
        driver.WaitForView("FinishHTPDialog");
        driver.TapButton("btn_CloseDialog");
        driver.Seconds(4);
        driver.SolveBoard();
    }

    private static void AssertTopLevel(TempFolder data, int level) => Scenario.Run(data, driver =>
    {
        driver.Launch();
        driver.WaitForView("HomeScreen");
        Assert.Equal(level, GameApp.player.TopLevel);
    });

    private static void AssertRefused(string cause, RealGame game)
    {
        using (game)
        {
            var (exitCode, errors) = game.End();
            Assert.NotEqual(0, exitCode);
            Assert.Contains(cause, Assert.Single(errors.TrimEnd().Split('\n')));
        }
    }
}
