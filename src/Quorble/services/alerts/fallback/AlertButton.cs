namespace Tamberlo.Utils;

/// <summary>A button of a fallback window. Labels need not differ.</summary>
public sealed record AlertButton(string Label, Action? Action);
