// INCOMPLETE
namespace Tamberlo.App;

/// <summary>
/// Both methods make no request: they answer false through the callback before returning.
/// </summary>
public static class ApiUtils
{
    public static void RequestParamsComplete(Action<bool> callback) => callback(false);
    public static void RequestIPCountry(Action<bool> callback) => callback(false);
}
