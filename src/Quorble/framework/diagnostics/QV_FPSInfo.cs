// INCOMPLETE
public static class QV_FPSInfo
{
    public static void ShowFPS(bool mShowFPS)
    {
    }
}
