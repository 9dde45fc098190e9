namespace Quorble.Templates;

/// <summary>Places, sizes and dresses what the kit makes. Each call answers what it was given, so they chain.</summary>
public static class Placement
{
    public static T Named<T>(this T piece, string name) where T : ISceneMember => piece.Change(it => it.Name = name);

    public static T Hidden<T>(this T piece) where T : ISceneMember => piece.Change(it => it.SetActive(false));

    /// <summary>Hides a piece that leads where this copy of the game cannot go, or says what it cannot give.</summary>
    public static T ShownIf<T>(this T piece, bool shown) where T : ISceneMember => shown ? piece : piece.Hidden();

    public static T Scaled<T>(this T piece, float scale) where T : ISceneMember =>
        piece.Change(it => it.LocalScale = new Vector3(scale, scale, 1));

    /// <summary>Turns counter-clockwise.</summary>
    public static T Turned<T>(this T piece, float degrees) where T : ISceneMember =>
        piece.Change(it => it.LocalEulerAngles = new Vector3(0, 0, degrees));

    /// <summary>Moves away from the anchors, which are the parent's centre unless pinned; y points up.</summary>
    public static T At<T>(this T piece, float x, float y) where T : ISceneMember =>
        piece.Change(it => it.AnchoredPosition = new Vector2(x, y));

    /// <summary>Sticks to an edge or a corner of the parent. Distances from an edge point inwards.</summary>
    public static T Pin<T>(this T piece, Alignment place, float x = 0, float y = 0) where T : ISceneMember =>
        piece.Change(it =>
        {
            var point = new Vector2((int)place % 3 / 2f, 1 - ((int)place / 3 / 2f));
            it.SetAnchors(point, point);
            it.Pivot = point;
            it.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
        });

    /// <summary>Fills the parent, less the distances from its four edges.</summary>
    public static T Fill<T>(this T piece, float left = 0, float right = 0, float top = 0, float bottom = 0)
        where T : ISceneMember => piece.Change(it =>
        {
            StopFitting(it, width: true, height: true);
            it.Stretch().SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        });

    /// <summary>Spans the parent's width, less a margin on each side. It goes after a pin.</summary>
    public static T Across<T>(this T piece, float margin = 0) where T : ISceneMember => piece.Change(it =>
    {
        StopFitting(it, width: true, height: false);
        it.SetAnchors(it.AnchorMin with { X = 0 }, it.AnchorMax with { X = 1 });
        it.SetOffsets(it.OffsetMin with { X = margin }, it.OffsetMax with { X = -margin });
    });

    public static T Sized<T>(this T piece, float width, float height) where T : ISceneMember =>
        piece.Wide(width).Tall(height);

    public static T Sized<T>(this T piece, float side) where T : ISceneMember => piece.Sized(side, side);

    public static T Wide<T>(this T piece, float width) where T : ISceneMember => piece.Change(it =>
    {
        StopFitting(it, width: true, height: false);
        it.SetAnchors(Collapse(it.AnchorMin, it.AnchorMax, 0), Collapse(it.AnchorMax, it.AnchorMin, 0));
        it.SizeDelta = it.SizeDelta with { X = width };
        SizeKeeperOf(it)?.Width = true;
    });

    public static T Tall<T>(this T piece, float height) where T : ISceneMember => piece.Change(it =>
    {
        StopFitting(it, width: false, height: true);
        it.SetAnchors(Collapse(it.AnchorMin, it.AnchorMax, 1), Collapse(it.AnchorMax, it.AnchorMin, 1));
        it.SizeDelta = it.SizeDelta with { Y = height };
        SizeKeeperOf(it)?.Height = true;
    });

    /// <summary>Takes the whole width of its column, or its share of what its row has left.</summary>
    public static T Grow<T>(this T piece, float share = 1) where T : ISceneMember => piece.Change(it =>
    {
        it.Get<KeptSize>()?.Width = false;
        var element = it.GetOrAdd<LayoutElement>();
        (element.MinWidth, element.PreferredWidth, element.FlexibleWidth) = (0, 0, share);
    });

    /// <summary>Stays where it is put, although its parent is a column, a row or a card.</summary>
    public static T Floating<T>(this T piece) where T : ISceneMember =>
        piece.Change(it => it.GetOrAdd<LayoutElement>().IgnoreLayout = true);

    /// <summary>Sets the distance between the members of a column, a row or a card.</summary>
    public static T Spaced<T>(this T piece, float gap) where T : ISceneMember =>
        piece.Change(it => it.Get<LinearLayout>()!.Spacing = gap);

    public static T Padded<T>(this T piece, Padding padding) where T : ISceneMember =>
        piece.Change(it => it.Get<LayoutGroup>()!.Padding = padding);

    /// <summary>Aligns the lines of a text, or the members of a column or a row.</summary>
    public static T Aligned<T>(this T piece, Alignment alignment) where T : ISceneMember => piece.Change(it =>
    {
        it.Get<Text>()?.Alignment = alignment;
        it.Get<LayoutGroup>()?.ChildAlignment = alignment;
    });

    public static T Colored<T>(this T graphic, Color color) where T : Graphic => graphic.Set(it => it.Color = color);

    public static Text InFont(this Text text, float size, FontWeight? weight = null) =>
        text.Set(it => (it.FontSize, it.Weight) = (size, weight ?? it.Weight));

    /// <summary>Adds children, which are drawn in the order given. Null is left out.</summary>
    public static T Holding<T>(this T parent, params IEnumerable<ISceneMember?> children) where T : ISceneMember
    {
        var arranges = parent.SceneObject.Get<LayoutGroup>() is not null;
        foreach (var child in children.OfType<ISceneMember>().Select(member => member.SceneObject))
        {
            child.SetParent(parent.SceneObject);

            // The group now sizes the child, which would otherwise undo that by fitting itself.
            if (arranges && child.Get<LayoutElement>() is not { IgnoreLayout: true })
                StopFitting(child, width: true, height: true);
        }

        return parent;
    }

    /// <summary>Adds a component to the piece's object, and answers the component.</summary>
    public static TComponent With<TComponent>(this ISceneMember piece, Action<TComponent>? configure = null)
        where TComponent : Component, new() => piece.SceneObject.Add(configure ?? (_ => { }));

    /// <summary>Sets whatever has no helper here, without breaking the chain.</summary>
    public static T Set<T>(this T piece, Action<T> configure) where T : ISceneMember
    {
        configure(piece);
        return piece;
    }

    /// <summary>For a button outside a view. In a view, a button's name leads to its handler.</summary>
    public static T OnClick<T>(this T button, Action action) where T : QV_Button =>
        button.Set(it => it.onClick.AddListener(_ => action()));

    /// <summary>For a button whose handler plays a sound of its own.</summary>
    public static T Silent<T>(this T button) where T : QV_Button => button.Set(it => it.playClickAudio = false);

    /// <summary>Says what changes on a tablet: the rectangle, the active flag, the font, layout fields.</summary>
    public static T ForTablet<T>(this T piece, Action<T> change) where T : ISceneMember =>
        piece.Change(it => LayoutVariant.Of(it).OnTablet += () => change(piece));

    /// <summary>Like <see cref="ForTablet"/>, for the play screen's layouts that show the free-hint button.</summary>
    public static T ForFreeHint<T>(this T piece, Action<T> change) where T : ISceneMember =>
        piece.Change(it => LayoutVariant.Of(it).WithFreeHint += () => change(piece));

    /// <summary>Gives a finished view its timelines, from their XML text.</summary>
    public static SceneObject WithTimelines(this SceneObject root, string xml, params IEnumerable<CurveEntity> curves)
    {
        var player = root.GetOrAdd<QV_ViewAnim>();
        player.m_EffectAsset = xml;
        player.m_Curves = [.. curves];
        player.ParseData();
        player.InitVars();
        return root;
    }

    private static T Change<T>(this T piece, Action<SceneObject> change) where T : ISceneMember
    {
        change(piece.SceneObject);
        return piece;
    }

    /// <summary>An anchor moved, along one axis, to the middle between the two.</summary>
    private static Vector2 Collapse(Vector2 anchor, Vector2 other, int axis)
    {
        anchor[axis] = (anchor[axis] + other[axis]) / 2;
        return anchor;
    }

    private static KeptSize? SizeKeeperOf(SceneObject subject) =>
        subject.Get<Text>() is null && subject.Get<LayoutGroup>() is null ? null : subject.GetOrAdd<KeptSize>();

    private static void StopFitting(SceneObject subject, bool width, bool height)
    {
        if (width)
            subject.Get<SizeFitter>()?.Horizontal = SizeFit.None;
        if (height)
            subject.Get<SizeFitter>()?.Vertical = SizeFit.None;
    }
}
