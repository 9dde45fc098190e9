namespace KaBase.Config;

/// <summary>An app store. The names key every per-store map, and the numbers are the rows' filter values.</summary>
public enum StoreTargetEnum
{
    None,
    Apple,
    Google,
    Amazon,
}
