namespace Tamberlo.Utils;

/// <summary>The two ids of a packaged "appcfg" resource.</summary>
public sealed class AppConfig
{
    public string? aid;
    public string? target_package_id;

    public override string ToString() => $"target_package_id : {target_package_id}, aid : {aid}";
}
