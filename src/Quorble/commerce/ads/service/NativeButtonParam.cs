namespace KaBase.NativeMessage;

/// <summary>A button of a native message: its caption, what it does and what it stands for.</summary>
public sealed record NativeButtonParam(string Content, Action? Callback, AlertChoiceStyle AndroidStyle);
