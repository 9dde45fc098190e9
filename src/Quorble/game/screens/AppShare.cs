/// <summary>Shares the game itself, without a reward.</summary>
public static class AppShare
{
    public static void Open() => QV_Share.ShareWithStreamingAssets(
        "A word puzzle for you",
        "Swipe the letters and clear the board. #quorble",
        QV_Share.GetBaseShareLink("app", 0),
        "share.png",
        null);
}
