namespace Quorble.Ports;

/// <summary>How far a web view keeps from each edge of the screen.</summary>
public readonly record struct WebViewInsets(int Top, int Left, int Bottom, int Right);
