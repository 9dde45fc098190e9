namespace QVUI.UIFrame;

/// <summary>Marks a component whose <see cref="LayoutSerializable"/> fields differ from layout to layout.</summary>
public interface IQV_CostomData;
