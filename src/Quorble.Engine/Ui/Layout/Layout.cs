namespace Quorble.Engine;

/// <summary>
/// Runs the layout groups and size fitters whose input has changed, once a frame, before the drawing.
/// </summary>
public static class Layout
{
    /// <summary>
    /// One layout can resize the root of another; layouts that resize each other must not hang the frame.
    /// </summary>
    private const int MostRounds = 8;

    private static readonly HashSet<SceneObject> s_dirty = [];
    private static readonly List<SceneObject> s_round = [];
    private static SceneObject? s_running;

    /// <summary>Asks for a new layout of the object and of the groups that it is a member of.</summary>
    public static void MarkDirty(SceneObject sceneObject)
    {
        if (!sceneObject.ActiveInHierarchy)
            return;
        var root = RootOf(sceneObject);
        if (root != s_running && (Live<LayoutGroup>(root) is not null || Live<SizeFitter>(root) is not null))
            s_dirty.Add(root);
    }

    /// <summary>Lays the object out at once, for code that must read the result in this frame.</summary>
    public static void RebuildNow(SceneObject sceneObject)
    {
        var outer = s_running;
        var root = s_running = RootOf(sceneObject);
        try
        {
            s_dirty.Remove(root);

            // Widths first: the height of wrapped text depends on them.
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            s_running = outer;
        }
    }

    /// <summary>The size that the object's components ask for, with 0 where they are silent.</summary>
    public static Extent Measure(SceneObject sceneObject, Axis axis) => StatedWish(sceneObject, axis).Settled();

    internal static Extent StatedWish(SceneObject sceneObject, Axis axis)
    {
        var natural = Live<LayoutGroup>(sceneObject)?.Measure(axis) ?? Extent.Unstated;
        var overriding = Extent.Unstated;
        foreach (var component in sceneObject.Components)
        {
            if (component is not ILayoutElement element || !component.IsActiveAndEnabled)
                continue;
            var wish = axis == Axis.Horizontal
                ? new Extent(element.MinWidth, element.PreferredWidth, element.FlexibleWidth)
                : new Extent(element.MinHeight, element.PreferredHeight, element.FlexibleHeight);
            if (element.LayoutPriority > 0)
                overriding = overriding.Union(wish);
            else
                natural = natural.Union(wish);
        }

        return overriding.Over(natural);
    }

    /// <summary>Whether the layout group of the object's parent places it.</summary>
    internal static bool TakesPart(SceneObject child)
    {
        foreach (var component in child.Components)
        {
            if (component is ILayoutElement { IgnoreLayout: true } && component.Enabled)
                return false;
        }

        return child.ActiveInHierarchy;
    }

    internal static void Run()
    {
        for (var round = 0; round < MostRounds && s_dirty.Count > 0; round++)
        {
            s_round.AddRange(s_dirty);
            s_dirty.Clear();
            foreach (var root in s_round)
                Guard.Run(RebuildNow, root);
            s_round.Clear();
        }
    }

    private static SceneObject RootOf(SceneObject member) =>
        member.Parent is { } parent && Live<LayoutGroup>(parent) is not null ? RootOf(parent) : member;

    private static void Arrange(SceneObject sceneObject, Axis axis)
    {
        Live<SizeFitter>(sceneObject)?.Fit(axis);
        if (Live<LayoutGroup>(sceneObject) is not { } group)
            return;
        group.Arrange(axis);
        for (var i = 0; i < sceneObject.Children.Count; i++)
            Arrange(sceneObject.Children[i], axis);
    }

    private static T? Live<T>(SceneObject sceneObject) where T : Component
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is T { IsActiveAndEnabled: true } match)
                return match;
        }

        return null;
    }
}
