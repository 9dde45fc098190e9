/// <summary>A named handler and its place among the others.</summary>
public sealed record QV_HelperAction<T>(string actionName, Action<T> action, int sortingOrder);
