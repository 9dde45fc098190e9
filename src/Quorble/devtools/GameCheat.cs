// INCOMPLETE
public static class GameCheat
{
    /// <summary>
    /// Runs no cheat: the line is only logged, and showAlert changes nothing.
    /// </summary>
    public static void ExecuteCheatCode(string code, bool showAlert) => Log.Info(code);
}
