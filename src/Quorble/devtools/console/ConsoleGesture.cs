namespace SDKHandlers.ConsolixSDK;

/// <summary>The gestures that can open the console.</summary>
public enum ConsoleGesture
{
    None,

    /// <summary>A drag down with the right button, which is what two fingers pressed on a touchpad report.</summary>
    TwoFingerSwipeDown,
}
