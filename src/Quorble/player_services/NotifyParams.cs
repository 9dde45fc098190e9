// INCOMPLETE
public sealed class NotifyParams;
