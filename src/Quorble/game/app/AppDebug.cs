/// <summary>Marks a scene object for debugging. It does nothing.</summary>
public sealed class AppDebug : Component;
