/*
 * Flattens the scene tree into a list in painting order, which Renderer walks forwards and HitTest
 * backwards. Visit descends from each root and files graphics into one list per canvas order; Fill
 * then joins those lists from the lowest order to the highest. The walk also rewrites the Outer
 * link of the masks it meets, so one shared screen list is kept and refilled when the display's
 * revision moves or after Of has walked a subtree.
 */
namespace Quorble.Engine;

/// <summary>The enabled graphics in drawing order, each with what the objects above do to it.</summary>
internal sealed class DrawList
{
    private static readonly DrawList s_screen = new();
    private static int s_screenRevision = -1;

    // Trees whose canvas lifts them wait here, by order and then by their place in the tree.
    private readonly SortedList<int, List<Item>> _orders = [];

    public List<Item> Items { get; } = [];

    /// <summary>Everything on the screen. Drawing and hit testing share it, so they cannot disagree.</summary>
    public static DrawList OfScreen()
    {
        if (s_screenRevision != Display.Revision)
        {
            s_screenRevision = Display.Revision;
            s_screen.Fill(Scenes.RootList);
        }

        return s_screen;
    }

    /// <summary>
    /// Inheritance starts afresh here, so groups, canvases and masks above the subtree have no
    /// effect on its list.
    /// </summary>
    public static DrawList Of(SceneObject subtree)
    {
        var list = new DrawList();
        list.Fill([subtree]);

        // The walk has relinked the subtree's masks.
        s_screenRevision = -1;
        return list;
    }

    private void Fill(List<SceneObject> roots)
    {
        var bottom = ItemsOfOrder(0);
        foreach (var root in roots)
            Visit(root, bottom, new Inheritance(Alpha: 1, Mask: null, GroupsBlock: true, CanvasTakesHits: true));

        Items.Clear();
        for (var i = 0; i < _orders.Count; i++)
        {
            Items.AddRange(_orders.GetValueAtIndex(i));
            _orders.GetValueAtIndex(i).Clear();
        }
    }

    /// <summary>
    /// The inheritance is passed by value, so what an object changes reaches its own graphics and
    /// its children but not its siblings.
    /// </summary>
    private void Visit(SceneObject sceneObject, List<Item> items, Inheritance from)
    {
        if (!sceneObject.ActiveInHierarchy)
            return;

        Mask? ownMask = null;
        foreach (var component in sceneObject.Components)
        {
            switch (component)
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas:
                    from.CanvasTakesHits = canvas.TakesHits;
                    if (canvas.OverrideSorting)
                        (items, from.Mask) = (ItemsOfOrder(canvas.SortingOrder), null);
                    break;
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    // Nested groups multiply: 0.5 inside 0.5 gives 0.25, or 0.5 when the inner one
                    // ignores its parents.
                    from.Alpha = group.Alpha * (group.IgnoreParentGroups ? 1 : from.Alpha);
                    from.GroupsBlock = group.BlocksRaycasts && (group.IgnoreParentGroups || from.GroupsBlock);
                    break;
                case Mask { IsActiveAndEnabled: true } mask:
                    ownMask = mask;
                    break;
            }
        }

        foreach (var component in sceneObject.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
                items.Add(new Item(graphic, from.Alpha, from.Mask, from.GroupsBlock && from.CanvasTakesHits));
        }

        // The object's own graphics were added above with the outer mask, so a mask clips only its
        // descendants.
        if (ownMask is not null)
            (ownMask.Outer, from.Mask) = (from.Mask, ownMask);
        foreach (var child in sceneObject.ChildList)
            Visit(child, items, from);
    }

    private List<Item> ItemsOfOrder(int order)
    {
        if (!_orders.TryGetValue(order, out var items))
            _orders[order] = items = [];
        return items;
    }

    public readonly record struct Item(Graphic Graphic, float Alpha, Mask? Mask, bool CanBeHit);

    private record struct Inheritance(float Alpha, Mask? Mask, bool GroupsBlock, bool CanvasTakesHits);
}
