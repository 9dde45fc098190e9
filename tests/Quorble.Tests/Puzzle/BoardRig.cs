namespace Quorble.Tests;

/// <summary>A board on a bare canvas, driven as the play screen drives it.</summary>
internal sealed class BoardRig
{
    /// <summary>
    /// <code>
    /// A R D
    /// L N I
    /// P B T
    /// </code>
    /// PLANT and then BIRD clears it. BIRD first leaves PLANT broken.
    /// </summary>
    public const string PlantBird = """{"q":"PBTLNIARD","s":"PLANT BIRD"}""";

    private const GameMode Mode = GameMode.Daily;
    private const string Key = "1";

    private readonly Driver driver;

    public BoardRig(Driver driver)
    {
        this.driver = driver;
        GameApp.levelMgr.Init();
        GameApp.Mode = Mode;
        GameApp.player.localRecoder.DailyTopFinishedLevel = 1;

        Screen = new SceneObject("RootCanvas") { SizeDelta = Display.Size };
        Screen.Add<Canvas>();
        CoreController? core = null;
        new Template("Board", () => PuzzleBoard.Build(out core)).Instantiate(Screen);
        Core = core!;

        Core.saveRecordAction = record => GameApp.player.SaveLevelRecord(Mode, Key, record);
        Core.onWordRight.AddListener(word => Events.Add($"right {word}"));
        Core.onWordRevealed.AddListener(word => Events.Add($"revealed {word}"));
        Core.onWordRightFinished.AddListener(word => Events.Add($"finished {word}"));
        Core.onAnswerIn.AddListener(() => Events.Add($"in {Core.pressedString}"));
        Core.onAnswerOut.AddListener(() => Events.Add($"out {Core.pressedString}"));
        Core.onCharClickOverstepped.AddListener(() => Events.Add("taps"));
    }

    public SceneObject Screen { get; }

    public CoreController Core { get; }

    public List<string> Events { get; } = [];

    public static string Stored
    {
        get => QV_Data.GetString(GameConst.DailyRecorder, Key, "");
        set => QV_Data.SetString(GameConst.DailyRecorder, Key, value);
    }

    /// <summary>The letters that the player sees, each at its home and in full size, bottom row first.</summary>
    public string Tiles => string.Concat(Core.charButtons.Select(tile => !tile.m_Content.ActiveInHierarchy ? "-"
        : tile.SceneObject.LocalPosition.AsVector2() == tile.origPos && tile.animArea.LocalScale.X > 0.9f
            && tile.animArea.GetCanvasGroup().Alpha == 1 ? tile.m_CharText.Value : "?"));

    /// <summary>The boxes: found letters in upper case, hinted ones in lower case, "_" for a closed box.</summary>
    public string Answers => string.Join(' ', Core.answerItems.Select(word => string.Concat(word.Select(item =>
        item.IsInactive() ? item.value : Core.FindAnswerBox(item)!.currState switch
        {
            AnswerBox.State.Revealed => item.value,
            AnswerBox.State.Hinted => char.ToLowerInvariant(item.value),
            _ => '_',
        }))));

    /// <summary>Opens a level with the stored record, and waits until its tiles are still.</summary>
    public BoardRig Open(string levelJson)
    {
        var level = new LevelInfo(levelJson, 0);
        Core.UninitLevel();
        Core.InitLevel(level, GameApp.player.LoadLevelRecord(Mode, Key, level));
        driver.Frames(2);
        Core.InitAnswer();
        Core.InitCharBlocks(true);
        Core.RestoreRevealedSequence();
        Core.PlayCharEnterAnim(null, 2);
        return Settle();
    }

    public BoardRig OpenFresh(string levelJson)
    {
        Stored = "";
        return Open(levelJson);
    }

    public BoardRig Reload()
    {
        Core.Reset(null);
        return Settle();
    }

    public BoardRig Settle()
    {
        driver.Seconds(0.7);
        return this;
    }

    /// <summary>Watches the guide hand through one showing, and spells the tiles that it presses.</summary>
    public string WatchHand()
    {
        List<CharButton> pressed = [];
        driver.Until(() =>
        {
            var down = Core.charButtons.FindAll(
                tile => tile.currState is CharButton.State.Pressed or CharButton.State.PressedAndSolving);
            foreach (var tile in down.Except(pressed).ToList())
            {
                Assert.True(tile.SceneObject.Contains(Core.guideHand.Position.AsVector2()));
                pressed.Add(tile);
            }
            return pressed.Count > 0 && down.Count == 0;
        });
        return string.Concat(pressed.Select(tile => tile.data.value));
    }
}
