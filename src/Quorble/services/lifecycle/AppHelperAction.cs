namespace Tamberlo.Utils;

/// <summary>A named handler of <see cref="AppHelper"/>.</summary>
public sealed record AppHelperAction<T>(string actionName, Action<T> action, int sortingOrder);

/// <summary>A named handler without an argument.</summary>
public sealed record AppHelperAction(string actionName, Action action, int sortingOrder = 0);
