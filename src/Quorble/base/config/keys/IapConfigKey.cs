namespace Configs;

/// <summary>The keys of <see cref="IapConfig"/>. The names are also the store's catalogue ids.</summary>
public enum IapConfigKey
{
    None,
    hint_1,
    hint_2,
    hint_3,
    hint_4,
    hint_5,
    hint_6,
    hint_7,
    hint_8,
    hint_9,
    noads,
}
