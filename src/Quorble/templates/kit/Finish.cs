namespace Quorble.Templates;

/// <summary>The two colours of something raised: its face, and the edge that shows below it.</summary>
public readonly record struct Finish(Color Face, Color Edge);
