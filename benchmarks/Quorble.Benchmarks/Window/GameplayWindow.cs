/*
 * Plays a level through posted pointer events and reports the costs of its frames. Prepare runs
 * beforehand in the comparing process and leaves its data in the folder whose path Run gets in the
 * probe's process. ScriptedWindow resumes Play after each frame, so every wait here is a loop that
 * yields until the game has reached the wanted state.
 */
using static Quorble.Benchmarks.WindowProbe;

namespace Quorble.Benchmarks;

/// <summary>The real game from a cold start: home, a 7 x 7 level, and its words flying and falling.</summary>
internal static class GameplayWindow
{
    private const int LateLevel = 575;

    /// <summary>Leaves the data of a player who has reached the largest boards.</summary>
    public static void Prepare(TempFolder folder) => Scenario.Run(folder, driver =>
    {
        driver.StartGame(LateLevel, hints: 10);
        driver.TapButton("btn_Progress");
        driver.Seconds(5);
    });

    public static void Run(string dataPath) => ScriptedWindow.Run(dataPath, Catalog.FirstScene, Play);

    private static IEnumerable<object?> Play(ScriptedWindow window)
    {
        while (!IsShowing("HomeScreen"))
            yield return null;
        Report(WindowProbe.HomeScreen, 0);
        foreach (var frame in ScriptedWindow.Frames(WarmUpFrames).Concat(Swipe([Scenes.Find("btn_Progress")!])))
            yield return frame;

        var slowest = window.FrameCost;
        // Counts only frames that show the play screen, so the slowest frame is sought over the
        // whole change and 120 frames beyond it.
        for (var settled = 0; settled < WarmUpFrames; settled += IsShowing("PlayScreen") ? 1 : 0)
        {
            yield return null;
            slowest = Math.Max(slowest, window.FrameCost);
        }

        Report(ScreenChange, slowest);

        // The last word stays, so that the rest is measured on the board.
        var board = Scenes.FindComponent<CoreController>()!;
        List<double> frames = [];
        var falling = false;
        board.onWordRightFinished.AddListener(_ => falling = false);
        foreach (var word in Driver.OpenWords(board).SkipLast(1))
        {
            var tiles = Driver.PathOf(board, word).Select(cell => board.FindCharBtn(cell.x, cell.y)!.SceneObject);
            foreach (var frame in Swipe([.. tiles]))
                yield return frame;
            // Waits until the listener has cleared the flag and the board takes input again,
            // because the next word's tiles are looked up on the board as it then stands. Only
            // drawn frames of this wait are counted, not those of the swipe.
            for (falling = true; falling || !board.IsInteractable();)
            {
                if (window.FrameWasDrawn)
                    frames.Add(window.FrameCost);
                yield return null;
            }
        }

        ReportFrames(frames);
    }

    /// <summary>
    /// The scene is tested first, so the view manager is not asked before the main scene is
    /// current.
    /// </summary>
    private static bool IsShowing(string screen) =>
        Scenes.Current == Catalog.MainScene && QV_ViewManager.main.GetCurrScreenName() == screen;

    /// <summary>
    /// Presses on the first target, rests six frames on each and releases on the last; four tiles
    /// take 25 frames. A single target makes a tap, and an empty array fails at the first line.
    /// </summary>
    private static IEnumerable<object?> Swipe(SceneObject[] targets)
    {
        const int FramesPerTarget = 6;
        InputQueue.Post(InputEvent.PointerDown(targets[0].WorldRect.Center));
        foreach (var target in targets)
        {
            InputQueue.Post(InputEvent.PointerMove(target.WorldRect.Center));
            foreach (var frame in ScriptedWindow.Frames(FramesPerTarget))
                yield return frame;
        }

        InputQueue.Post(InputEvent.PointerUp(targets[^1].WorldRect.Center));
        yield return null;
    }
}
