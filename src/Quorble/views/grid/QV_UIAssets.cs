/*
 * Loads the view framework's packaged template and sprites from fixed resource paths. A missing
 * template throws, since GetGridViewItem promises a value, while the sprite getters pass on a null
 * that the caller has to handle.
 */
namespace QVUI;

/// <summary>The view framework's built-in resources.</summary>
public static class QV_UIAssets
{
    public const string GridItemPath = "QVUI/Prefabs/QV_GridItem";

    public enum SpriteEffect
    {
        None,
        Shadow,
        InnerShadow,
    }

    public static Template GetGridViewItem() =>
        Resources.LoadTemplate(GridItemPath)
        ?? throw new InvalidOperationException($"The template \"{GridItemPath}\" is not registered.");

    public static Sprite? GetItemIcon() => Resources.LoadSprite("QVUI/item_icon");

    public static Sprite? GetMask() => Resources.LoadSprite("QVUI/mask");

    /// <returns>Null for a radius that is not packaged.</returns>
    public static Sprite? GetRoundRect(int radius, SpriteEffect effect = SpriteEffect.None)
    {
        // Radius 8 with InnerShadow gives "QVUI/rect_r8_innershadow", so renaming a SpriteEffect
        // member changes the path that is looked up.
        var suffix = effect == SpriteEffect.None ? "" : "_" + effect.ToString().ToLowerInvariant();
        return Resources.LoadSprite(FormattableString.Invariant($"QVUI/rect_r{radius}{suffix}"));
    }
}
