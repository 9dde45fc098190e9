// INCOMPLETE
namespace KaBase.Utils;

public sealed class KaTaskUtils
{
    public static void ExecuteInMainThread(Action? action) => QV_Helper.PerformWithDelayFrame(1, action);
}
