// INCOMPLETE
public static class QV_Ovx
{
    public static void TrackeventSetMusicOn()
    {
    }

    public static void TrackeventSetMusicOff()
    {
    }

    public static void TrackeventSetSoundOn()
    {
    }

    public static void TrackeventSetSoundOff()
    {
    }
}
