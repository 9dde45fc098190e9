using static QV_Tween;

/// <summary>
/// The colours of an object: that of its graphic, else one for each material, else that of its light.
/// </summary>
internal static class ObjectColors
{
    public static int Count(SceneObject target) => MaterialsOf(target)?.Count ?? 1;

    /// <summary>An object without any colour counts as transparent black.</summary>
    public static Color Get(SceneObject target, int index = 0, NamedValueColor name = NamedValueColor._Color) =>
        MaterialsOf(target) is { } materials
            ? materials.ElementAtOrDefault(index)?.GetValueOrDefault(name) ?? default
            : target.Get<Graphic>()?.Color ?? target.Get<LightSource>()?.Color ?? default;

    public static void Set(
        SceneObject target, Color color, int index = 0, NamedValueColor name = NamedValueColor._Color)
    {
        if (target.Get<Graphic>() is { } graphic)
            graphic.Color = color;
        else if (MaterialsOf(target) is { } materials)
            materials.ElementAtOrDefault(index)?[name] = color;
        else
            target.Get<LightSource>()?.Color = color;
    }

    private static List<Dictionary<NamedValueColor, Color>>? MaterialsOf(SceneObject target) =>
        target.Get<Graphic>() == null ? target.Get<MaterialSet>()?.Materials : null;
}
