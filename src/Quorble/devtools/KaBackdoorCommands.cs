// INCOMPLETE
namespace App;

/// <summary>
/// Adds nothing of its own to what Singleton provides.
/// </summary>
public sealed class KaBackdoorCommands : Singleton<KaBackdoorCommands>;
