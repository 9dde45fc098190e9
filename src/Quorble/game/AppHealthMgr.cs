// INCOMPLETE
public static class AppHealthMgr
{
    public static void Init()
    {
    }
}
