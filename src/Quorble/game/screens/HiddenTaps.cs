/// <summary>Counts the taps on a hidden target that follow the first one closely enough.</summary>
internal sealed class HiddenTaps
{
    private const float WindowSeconds = 15;

    private int cheatCount;
    private float timer;

    /// <summary>Answers the count with this tap. One that comes too late ends the attempt and does not count.</summary>
    public int Tap()
    {
        if (cheatCount == 0)
            timer = Clock.Time;
        return cheatCount = Clock.Time - timer <= WindowSeconds ? cheatCount + 1 : 0;
    }
}
