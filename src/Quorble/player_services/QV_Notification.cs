// INCOMPLETE
namespace Lumacore.Public;

public static class QV_Notification
{
    public static void SetEnableInternal(int isEnable)
    {
    }

    public static void MarkRegisterLocalRequstShown() { }

    /// <summary>
    /// Answers true whether or not MarkRegisterLocalRequstShown has been called, for no state links
    /// the two.
    /// </summary>
    public static bool IsRegisterLocalRequestShown() => true;
}
