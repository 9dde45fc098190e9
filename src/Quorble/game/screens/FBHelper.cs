// INCOMPLETE
public static class FBHelper
{
    /// <summary>
    /// Has an empty body, so a tap on HomeScreen's leaderboard button changes nothing.
    /// </summary>
    public static void ShowLeaderBoard() { }
}
