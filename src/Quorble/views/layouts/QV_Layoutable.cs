namespace QVUI.UIFrame;

/// <summary>Marks an object for its view's layout snapshots, and says which of its properties they hold.</summary>
public class QV_Layoutable : Component
{
    public LayoutProperty m_Layoutroperty = LayoutProperty.All;
    public ImageProperty m_ImageProperty = ImageProperty.All;
    public ButtonProperty m_ButtonProperty = ButtonProperty.All;
    public TextProperty m_TextProperty = TextProperty.All;
    public RectTransformProperty m_RectTransformProperty = RectTransformProperty.All;
    public bool m_CostomProperty;

    /// <summary>The object's identity across snapshots, given at the first recording.</summary>
    public string GUID = "";

    public LayoutProperty GetProperties() => m_Layoutroperty;

    public virtual List<Component> GetLayoutableComponents() => [];

    public virtual List<string> GetLayoutableProperties(Component comp) => [];
}
