namespace SDKHandlers.ConsolixSDK;

/// <summary>Makes a public method a console command of the same name, once its object is registered.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleCommandAttribute(string help) : Attribute
{
    public string Help => help;

    /// <summary>The arguments are kept out of the history.</summary>
    public bool Secret { get; set; }
}
