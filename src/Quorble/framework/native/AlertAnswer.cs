/// <summary>The codes with which a native alert is answered.</summary>
public static class AlertAnswer
{
    public const int Negative = 0;
    public const int Positive = 1;
    public const int Neutral = 2;

    /// <summary>A handler that runs the action of the button whose code it is given.</summary>
    public static Action<int> Route(Action? ok, Action? cancel, Action? neutral = null) => code => (code switch
    {
        Positive => ok,
        Negative => cancel,
        Neutral => neutral,
        _ => null,
    })?.Invoke();
}
