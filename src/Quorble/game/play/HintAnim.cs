/// <summary>Counts the hints that the player owns but has not yet seen arrive, so that displays can wait.</summary>
public sealed class HintAnim
{
    public sealed class HintAnimEvent : Signal;

    /// <summary>Asks the play screen to show the pending hints now.</summary>
    public readonly HintAnimEvent hintAnimEvent = new();

    public static HintAnim Instance { get; } = new();

    /// <summary>The hints granted but not yet shown.</summary>
    public int hintCount { get; private set; }

    public void Init() => hintCount = 0;

    public void IncreaseHint(int count, bool animNow)
    {
        hintCount += count;
        if (animNow)
            hintAnimEvent.Invoke();
    }

    public void DecreaseHint(int count) => hintCount = Math.Max(0, hintCount - count);

    public int GetHintIncreaseCount() => hintCount;

    /// <summary>The number to show until the pending hints have flown in.</summary>
    public int GetHintBeginCount() => BuyHelper.hintCount - hintCount;
}
