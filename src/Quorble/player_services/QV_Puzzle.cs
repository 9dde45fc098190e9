// INCOMPLETE
namespace Lumacore.Public;

public static class QV_Puzzle
{
    /// <summary>
    /// Returns without invoking the callback, so nothing may wait for it.
    /// </summary>
    public static void PassPuzzle(string puzzleId, Action<bool>? callback)
    {
    }
}
