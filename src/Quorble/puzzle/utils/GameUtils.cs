using System.Collections;

/// <summary>Delays, calendar sums and puzzle codes that the screens share.</summary>
public static class GameUtils
{
    /// <summary>The digits of a shared puzzle's code. It has no I, O, 0 or 1, which are easily misread.</summary>
    public const string createPuzzleBase32Code = "QR7BLE2WXK9MTZ4HCVN6PJD3GYA8SUF5";

    private const int Radix = 32;

    /// <summary>Runs on the application object, so the delay outlives the view that asked for it.</summary>
    public static void WaitForFramesDo(int frameCount, Action fuc) =>
        QV_BaseGameApp.GetInstance()!.StartRoutine(ToWaitForFramesDo(frameCount, fuc));

    /// <inheritdoc cref="WaitForFramesDo"/>
    public static void WaitForSecondsDo(float seconds, Action fuc) =>
        QV_BaseGameApp.GetInstance()!.StartRoutine(ToWaitForSecondsDo(seconds, fuc));

    /// <summary>A routine that runs the action after some frames, or as it starts when there are none.</summary>
    public static IEnumerator ToWaitForFramesDo(int frameCount, Action fuc)
    {
        for (var frame = 0; frame < frameCount; frame++)
            yield return null;
        fuc();
    }

    /// <summary>A routine that runs the action after some seconds of game time.</summary>
    public static IEnumerator ToWaitForSecondsDo(float seconds, Action fuc)
    {
        yield return Wait.Seconds(seconds);
        fuc();
    }

    /// <summary>The number of midnights between two times; negative when the end is earlier.</summary>
    public static int DateDiff(DateTime dateStart, DateTime dateEnd) => (dateEnd.Date - dateStart.Date).Days;

    /// <summary>The seconds until the next local midnight.</summary>
    public static float DailySurplusTime() => (float)(TimeSpan.FromDays(1) - Clock.Now.TimeOfDay).TotalSeconds;

    /// <summary>The code of a puzzle number. A negative number counts as 0.</summary>
    public static string Base10To32(int n)
    {
        var lastDigit = createPuzzleBase32Code[Math.Max(n, 0) % Radix];
        return (n < Radix ? "" : Base10To32(n / Radix)) + lastDigit;
    }

    /// <summary>The puzzle number of a code, or -1 when the text is not the code of any.</summary>
    public static int Base32To10(string code)
    {
        long number = 0;
        foreach (var character in code)
        {
            var digit = createPuzzleBase32Code.IndexOf(character);
            number = number * Radix + digit;
            if (digit < 0 || number > int.MaxValue)
                return -1;
        }
        return (int)number;
    }
}
