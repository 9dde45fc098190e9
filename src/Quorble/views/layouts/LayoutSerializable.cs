namespace QVUI.UIFrame;

/// <summary>Puts a field into the layout snapshots. Numbers, vectors and object references are restored.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayoutSerializable : Attribute;
