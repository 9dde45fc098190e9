using System.Globalization;
using System.Text.Json.Serialization;

namespace KaBase.Config;

/// <summary>A holder for the values of one enumeration. When it is read back, the stored name decides.</summary>
public abstract class NamedEnum<T> : BaseNamedEnum, IJsonOnSerializing, IJsonOnDeserialized where T : struct, Enum
{
    private T _value;

    [JsonIgnore]
    public T value
    {
        get => _value;
        set => _value = value;
    }

    public override object valueObject => _value;

    // Always a number: as a name, a value that has since been removed would fail the whole read.
    [JsonInclude, JsonPropertyName(ValueField)]
    private long StoredNumber
    {
        get => Convert.ToInt64(_value, CultureInfo.InvariantCulture);
        set => _value = (T)Enum.ToObject(typeof(T), value);
    }

    public static implicit operator T(NamedEnum<T> holder) => holder._value;

    public override string? ToString() => _proxy;

    protected static THolder Of<THolder>(T key) where THolder : NamedEnum<T>, new() =>
        new() { value = key, _proxy = NamedEnumHelper.NameOrNumber(key) };

    void IJsonOnSerializing.OnSerializing() => _proxy = NamedEnumHelper.ToName(_value);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!NamedEnumHelper.TryParse(_proxy, ignoreCase: false, out _value) && !string.IsNullOrEmpty(_proxy))
            Log.Error($"Deserialization failed: \"{typeof(T)}\" enum does not have \"{_proxy}\" value");
    }
}
