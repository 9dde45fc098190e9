// INCOMPLETE
public class HintAnim
{
    /// <summary>
    /// The static initializer makes the one shared instance, and no setter replaces it.
    /// </summary>
    public static HintAnim Instance { get; } = new();

    public void IncreaseHint(int count, bool animNow)
    {
    }

    public void Init() { }
}
