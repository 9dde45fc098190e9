namespace KaBase.Adapters;

/// <summary>Marks the interface of an outside service.</summary>
public interface IAdapter;
