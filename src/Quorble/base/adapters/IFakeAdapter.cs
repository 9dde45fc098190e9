namespace KaBase.Adapters;

/// <summary>An adapter that simulates its service.</summary>
public interface IFakeAdapter
{
    /// <summary>"true", "false" or "random": how the simulated operations end.</summary>
    string? Mode { get; set; }
}
