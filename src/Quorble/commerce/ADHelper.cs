// INCOMPLETE
public static class ADHelper
{
    /// <summary>
    /// Has an empty body, so calling it again changes nothing.
    /// </summary>
    public static void Init() { }

    public static void ShowADInterstitial(string adTag) { }
}
