namespace App;

/// <summary>The place for console commands of the game's own. The unlock registers it after the base set.</summary>
public sealed class KaBackdoorCommands : Singleton<KaBackdoorCommands>;
