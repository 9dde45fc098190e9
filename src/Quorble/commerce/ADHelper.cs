// INCOMPLETE
public static class ADHelper
{
    public static void Init() { }
}
