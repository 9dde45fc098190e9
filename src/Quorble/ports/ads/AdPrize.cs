namespace Quorble.Ports;

/// <summary>The reward as the mediation service names it. The game's own parameters decide what is granted.</summary>
public sealed record AdPrize(string Label, int Amount);
