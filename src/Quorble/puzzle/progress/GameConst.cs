/// <summary>The names of the game's data categories and of its one item.</summary>
public static class GameConst
{
    public const string NormalRecorder = "hintrecorder";
    public const string AppRecorder = "apprecorder";
    public const string EventRecorder = "eventrecorder";
    public const string DailyRecorder = "dailyrecorder";
    public const string CreatePuzzleRecorder = "create_puzzle_recorder";
    public const string HintItemID = "hint";
    public const string CATEG_GAME_PARAMS = "gameparams";
}
