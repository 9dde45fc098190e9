namespace Quorble.Ports;

/// <summary>What only one of the stores can do.</summary>
public interface IStoreExtensions
{
    IAppleExtension Apple { get; }

    IGooglePlayExtension GooglePlay { get; }
}
