namespace Tamberlo.Backdoor;

/// <summary>What a developer has typed: a command word, or the access key, and what followed it.</summary>
public sealed record BackdoorCommand(string Command, string InputValue = "");
