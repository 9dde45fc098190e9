namespace QVUI;

/// <summary>The item view of a grid whose template brings none: a background, an icon and a caption.</summary>
public class QV_GridItemViewDflt : QV_GridView.QV_GridItemViewBase
{
    private static readonly Color s_selectedColor = Color.FromBytes(244, 231, 180);

    private readonly Sprite? defaultIcon = QV_UIAssets.GetItemIcon();
    private Image? bgImage;
    private Image? iconImage;
    private Text? captionText;

    public Sprite? GetIconSprite() => data?.icon ?? defaultIcon;

    public override void OnCommitData(QV_GridView.GridItem? item)
    {
        base.OnCommitData(item);
        if (item is null)
            return;

        // On an inactive grid the view is bound before its creation hook has run.
        FindParts();
        captionText?.Value = item.caption ?? "";
        iconImage?.Sprite = GetIconSprite();
        interactable = item.interactable;
    }

    public override void OnDataPropertyChanged(string key, object? newValue, object? oldValue)
    {
        base.OnDataPropertyChanged(key, newValue, oldValue);
        if (key == nameof(data.caption))
            captionText?.Value = data?.caption ?? "";
        else if (key == nameof(data.icon))
            iconImage?.Sprite = GetIconSprite();
    }

    public void OnItemSelect() => bgImage?.Color = s_selectedColor;

    public void OnItemDeselect() => bgImage?.Color = Color.White;

    protected override void OnCreated() => FindParts();

    private void FindParts()
    {
        bgImage ??= SceneObject.Get<Image>();
        iconImage ??= SceneObject.Find("Icon")?.Get<Image>();
        captionText ??= SceneObject.Find("Caption")?.Get<Text>();
    }
}
