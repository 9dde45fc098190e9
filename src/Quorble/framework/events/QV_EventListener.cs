/// <summary>One registration: a <see cref="QV_EventHandler"/> or a <see cref="QV_EmptyHandler"/> under a key.</summary>
public sealed record QV_EventListener(object eventType, Delegate? handler);
