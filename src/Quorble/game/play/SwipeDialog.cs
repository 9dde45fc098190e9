/// <summary>Shows a player who taps single tiles how to swipe.</summary>
public sealed class SwipeDialog : QV_DialogView;
