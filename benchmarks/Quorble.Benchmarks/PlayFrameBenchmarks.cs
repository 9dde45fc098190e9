namespace Quorble.Benchmarks;

/// <summary>A frame of a 7 x 7 board, stepped and drawn in software, against one of the background alone.</summary>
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

    [IterationSetup(Target = nameof(StillBoard))]
    public void Reload()
    {
        Driver.Board.Reset(null);
        Driver.Seconds(1);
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
    public void WordFlyingAndFalling() => DrawFrames();

    private void DrawFrames()
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            Driver.Frames();
            _window.CaptureScreen();
        }
    }
}
