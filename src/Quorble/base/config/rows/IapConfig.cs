namespace Configs;

/// <summary>A store product.</summary>
public sealed class IapConfig : ConfigBase<IapConfig, IapConfigKey>
{
    public int Price { get; init; }
    public bool Consumable { get; init; }

    /// <summary>The store's own product id by store name.</summary>
    public Dictionary<string, string>? ProductID { get; init; }
}
