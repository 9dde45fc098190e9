namespace Quorble.Benchmarks;

/// <summary>
/// A frame of a 7 x 7 board, stepped and drawn in software, against one of the background alone. Stepped alone, as a
/// window steps it, a frame of the board at rest allocates nothing on its own thread, and nor does one under a notice at
/// rest, which weighs its place in every frame; the bytes shown count every thread of the process.
/// </summary>
[MemoryDiagnoser]
public class PlayFrameBenchmarks
{
    private const int Frames = 60;

    private readonly Surface _window = new(540, 960);

    private static Driver Driver => Headless.Driver;

    private static SceneObject Screen => QV_ViewManager.main.GetCurrScreen()!.SceneObject;

    [GlobalSetup]
    public void OpenTheLastLevel()
    {
        if (Scenes.Current != Catalog.MainScene)
        {
            Driver.StartGame(topLevel: 3);
            GameApp.player.localRecoder.Level = GameApp.levelMgr.levelCount;
            Driver.TapButton("btn_Progress");
            Driver.WaitForView<PlayScreen>();
        }

        Screen.SetActive(true);
    }

    [GlobalCleanup]
    public void HideTheScreen() => Screen.SetActive(false);

    [IterationSetup(Target = nameof(BareWindow))]
    public void EmptyTheWindow() => HideTheScreen();

    [IterationSetup(Targets = [nameof(StillBoard), nameof(StepAtRest)])]
    public void Reload()
    {
        Driver.Board.Reset(null);
        Driver.Seconds(1);
    }

    [IterationSetup(Targets = [nameof(StillBoardUnderANotice), nameof(StepUnderANotice)])]
    public void ShowANotice()
    {
        Reload();
        QV_Utils.ShowToastText("This link is not set up in this copy of the game.");
        Driver.Seconds(0.5);
    }

    [IterationSetup(Target = nameof(WordFlyingAndFalling))]
    public void TraceAWord()
    {
        Reload();
        var board = Driver.Board;
        LevelFactory.GetWordSolutionEntrance(
            out var paths, board.levelInfo!.words[0], board.map, board.mapSize, board.arrayType);
        Driver.Swipe(paths[0].Select(cell => (cell.x, cell.y)));
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Frames)]
    public void BareWindow() => DrawFrames();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void StillBoard() => DrawFrames();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void StillBoardUnderANotice() => DrawFrames();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void WordFlyingAndFalling() => DrawFrames();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void StepAtRest() => Driver.Frames(Frames);

    [Benchmark(OperationsPerInvoke = Frames)]
    public void StepUnderANotice() => Driver.Frames(Frames);

    private void DrawFrames()
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            Driver.Frames();
            _window.CaptureScreen();
        }
    }
}
