/*
 * Builds a rounded panel with an icon at the left and a caption beside it, then adds
 * QV_GridItemViewDflt to the finished tree.
 */
namespace Quorble.Templates;

/// <summary>The item view of a grid that has no template of its own.</summary>
internal static class GridItemTemplate
{
    private const float IconRoom = 0.12f;

    [Template(QV_UIAssets.GridItemPath)]
    public static SceneObject Build()
    {
        var item = new SceneObject();
        item.Add<Image>().Sprite = Sprite.RoundedRect(12);

        var icon = new SceneObject("Icon", item).Stretch();
        icon.SetAnchors(new Vector2(0, 0.15f), new Vector2(IconRoom, 0.85f));
        icon.Add<Image>().PreserveAspect = true;

        var caption = new SceneObject("Caption", item).Stretch();
        // Only the left anchor moves, so the caption starts at 12% of the item's width, just where
        // the icon's area ends.
        caption.AnchorMin = new Vector2(IconRoom, 0);
        caption.Add<Text>(text =>
            (text.Alignment, text.FontSize, text.Color) = (Alignment.MiddleLeft, 34, Color.FromRgb(0x23264A)));

        item.Add<QV_GridItemViewDflt>();
        return item;
    }
}
