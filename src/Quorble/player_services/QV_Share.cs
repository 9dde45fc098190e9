// INCOMPLETE
public static class QV_Share
{
    /// <summary>
    /// Gives an empty link whatever the mode and level.
    /// </summary>
    public static string GetBaseShareLink(string mode, int level) => "";
    public static void ShareWithStreamingAssets(string title, string text, string link, string imageName, Action<bool>? callback) { }
}
