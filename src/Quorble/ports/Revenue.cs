namespace Quorble.Ports;

/// <summary>What a purchase earned.</summary>
public readonly record struct Revenue(double Amount, string Currency);
