/*
 * Captures the state of one marked object and puts it back when its layout is chosen. Record
 * builds the snapshot from a QV_Layoutable marker, whose masks decide which components and
 * properties are taken, and fills one storage for each flagged component it finds. Restore reads
 * the masks from the marker again, so they should not change between the two without a new
 * recording. QV_LayoutFitter pairs snapshots with markers by GUID, not by name.
 */
namespace QVUI.UIFrame;

/// <summary>The state of one marked object in one layout. A storage that was not recorded is null.</summary>
public sealed class QV_LayoutableObject
{
    public string name = "";
    public string GUID = "";
    public bool isActive;
    public RectTransformStorage? rectTransformStorage;
    public ImageStorage? imageStorage;
    public TextStorage? textStorage;
    public ButtonStorage? buttonStorage;
    public CostumStorage? costumStorage;

    /// <summary>
    /// Ranges from 0 to 5. QV_LayoutFitter sums it over a layout's objects to get saveLayoutCount.
    /// </summary>
    internal int StorageCount =>
        new object?[] { rectTransformStorage, imageStorage, textStorage, buttonStorage, costumStorage }
            .Count(storage => storage is not null);

    public void FillRectTransHelper(SceneObject rect, RectTransformProperty parts) =>
        rectTransformStorage = RectTransformStorage.Record(rect, parts);

    /// <summary>
    /// Without a recorded storage this does nothing and the object keeps its present rectangle; the
    /// other Set methods treat their storages the same way.
    /// </summary>
    public void SetRectTransHelper(SceneObject rect, RectTransformProperty parts) =>
        rectTransformStorage?.Restore(rect, parts);

    public void FillImageHelperList(Image image, ImageProperty parts) =>
        imageStorage = ImageStorage.Record(image, parts);

    public void SetImageHelper(Image image, ImageProperty parts) => imageStorage?.Restore(image, parts);

    public void FillButtonsHelperList(Selectable button, ButtonProperty parts) =>
        buttonStorage = ButtonStorage.Record(button, parts);

    public void SetbuttonComponentsHelper(Selectable button, ButtonProperty parts) =>
        buttonStorage?.Restore(button, parts);

    public void FillTextHelperList(Text text, TextProperty parts) => textStorage = TextStorage.Record(text, parts);

    public void SetTextHelper(Text text, TextProperty parts) => textStorage?.Restore(text, parts);

    public void FillCostumHelper(IQV_CostomData component) => costumStorage = CostumStorage.Record(component);

    public void SetCostumSaveValue(IQV_CostomData component) => costumStorage?.Restore(component);

    internal static QV_LayoutableObject Record(QV_Layoutable marker)
    {
        // The marker keeps the GUID it gets here, so recordings for other layouts share it and
        // ChangeToLayout can find the object in each of them. A fresh one at each recording would
        // cut the marker off from the snapshots taken before.
        if (marker.GUID.Length == 0)
            marker.GUID = Chance.NewGuid().ToString();

        var source = marker.SceneObject;
        var record = new QV_LayoutableObject { name = source.Name, GUID = marker.GUID, isActive = source.ActiveSelf };
        if (marker.m_Layoutroperty.HasFlag(LayoutProperty.RectTransform))
            record.FillRectTransHelper(source, marker.m_RectTransformProperty);
        if (Marked<Image>(marker, LayoutProperty.Image) is { } image)
            record.FillImageHelperList(image, marker.m_ImageProperty);
        if (Marked<Selectable>(marker, LayoutProperty.Button) is { } button)
            record.FillButtonsHelperList(button, marker.m_ButtonProperty);
        if (Marked<Text>(marker, LayoutProperty.Text) is { } text)
            record.FillTextHelperList(text, marker.m_TextProperty);
        if (Marked<IQV_CostomData>(marker, LayoutProperty.Custom) is { } custom)
            record.FillCostumHelper(custom);
        return record;
    }

    internal void Restore(QV_Layoutable marker)
    {
        var target = marker.SceneObject;
        // Name and active state have no flag: they are written back whatever the marker's masks
        // say.
        target.Name = name;
        target.SetActive(isActive);
        if (marker.m_Layoutroperty.HasFlag(LayoutProperty.RectTransform))
            SetRectTransHelper(target, marker.m_RectTransformProperty);
        if (Marked<Selectable>(marker, LayoutProperty.Button) is { } button)
            SetbuttonComponentsHelper(button, marker.m_ButtonProperty);
        if (Marked<Text>(marker, LayoutProperty.Text) is { } text)
            SetTextHelper(text, marker.m_TextProperty);
        if (Marked<IQV_CostomData>(marker, LayoutProperty.Custom) is { } custom)
            SetCostumSaveValue(custom);
        // The image is written after the button, text and custom fields, so its recorded values
        // stand even if one of those steps changes it.
        if (Marked<Image>(marker, LayoutProperty.Image) is { } image)
            SetImageHelper(image, marker.m_ImageProperty);
    }

    /// <summary>
    /// Gives null both when the part is not flagged and when the object has no such component, so
    /// callers need a single test. T may be an interface, which is how a custom component is found
    /// without knowing its class.
    /// </summary>
    private static T? Marked<T>(QV_Layoutable marker, LayoutProperty part) where T : class =>
        marker.m_Layoutroperty.HasFlag(part) ? marker.SceneObject.Get<T>() : null;
}
