namespace Quorble.Templates;

/// <summary>The templates of what moves on the board. The board gives tiles and boxes their size and art.</summary>
internal static class BoardPieces
{
    /// <summary>The share of a tile that a swipe must touch. The rest is the lane for diagonal swipes.</summary>
    private static readonly Vector2 SquareHoverArea = new(0.6f, 0.6f);

    /// <summary>A hexagon has no diagonal neighbours to slip past, and needs less of a lane.</summary>
    private static readonly Vector2 HexagonHoverArea = new(0.58f, 0.7f);

    /// <summary>Hexagon columns overlap by a quarter, and their press areas must not.</summary>
    private static readonly Vector2 HexagonPressArea = new(0.76f, 1);

    private static readonly Vector2 HandSize = new(180, 216);

    /// <summary>Low in the box, below its letter, and inside a hexagon's slanting sides too.</summary>
    private static readonly Vector2 LitBarMin = new(0.24f, 0.11f);

    private static readonly Vector2 LitBarMax = new(0.76f, 0.2f);

    /// <summary>A little beyond the fingertip, which thus leaves the letter under it readable.</summary>
    private static readonly Vector2 HandPivot = new(0.16f, 1.06f);

    public static Template AnswerBox { get; } = new("AnswerBox", () =>
    {
        var root = new SceneObject();
        root.Add<AnswerBox>(box =>
        {
            box.m_BottomImage = Layer("Closed", root);
            box.m_HintedImage = Layer("Hinted", root);
            box.m_RevealedImage = Layer("Revealed", root);
            box.m_CharText = Letter(root);
            var bar = Kit.Box(Theme.Action, float.MaxValue).Named("Lit");
            bar.SceneObject.SetParent(root);
            bar.SceneObject.SetAnchors(LitBarMin, LitBarMax);
            bar.SceneObject.SetOffsets(Vector2.Zero, Vector2.Zero);
            root.Add<LitMark>(mark => (mark.Box, mark.Bar) = (box, bar));
        });
        return root;
    });

    public static Template GuideHand { get; } = new("GuideHand", () =>
    {
        var hand = new SceneObject { Pivot = HandPivot, SizeDelta = HandSize };
        Layer("Hand", hand).Sprite = BoardParams.Art("hand");
        return hand;
    });

    public static Template Tile(CharBlockType shape) => new("Tile", () =>
    {
        var isHexagon = shape == CharBlockType.Hexagon;
        var root = new SceneObject();
        root.Add<CharButton>(tile =>
        {
            tile.m_Content = new SceneObject("Content", root).Stretch();
            tile.m_AnimArea = new SceneObject("AnimArea", tile.m_Content).Stretch();
            tile.m_BottomImage = Layer("Normal", tile.m_AnimArea);
            tile.m_WrongWordImg = Layer("Wrong", tile.m_AnimArea);
            tile.m_SolutionImage = Layer("Solution", tile.m_AnimArea);
            tile.m_CoverImage = Layer("Pressed", tile.m_AnimArea);
            tile.m_CharText = Letter(tile.m_AnimArea);

            // The touch areas are outside the animated part, so they do not shrink from under the pointer.
            tile.m_ClickTrigger = TouchArea("Press", tile.m_Content, isHexagon ? HexagonPressArea : Vector2.One)
                .Add<CharPressTrigger>(trigger => trigger.m_Owner = tile);
            tile.m_HoverTrigger = TouchArea("Hover", tile.m_Content, isHexagon ? HexagonHoverArea : SquareHoverArea)
                .Add<CharHoverTrigger>(trigger => trigger.m_Owner = tile);
            tile.m_Transition = TileMotion();
        });
        return root;
    });

    private static CharButton.Transition TileMotion() => new()
    {
        pressTime = 0.16f,
        pressCurve = Curve.Of(Ease.OutBack),
        releaseTime = 0.25f,
        releaseCurve = Curve.Of(Ease.OutBack),
        releaseFadeTime = 0.1f,

        // The overlay is hidden when its fade ends, so the curve flashes it and takes it away again.
        wordWrongFadeTime = 0.55f,
        wordWrongFadeCurve = Curve.Through((0, 0), (0.1f, 1), (0.5f, 1), (1, 0)),
        wordWrongShakeTime = 0.5f,
        maxShakeAngle = 6,
    };

    private static Image Layer(string name, SceneObject parent) =>
        new SceneObject(name, parent).Stretch().Add<Image>(image => image.RaycastTarget = false);

    private static Text Letter(SceneObject parent) => new SceneObject("Letter", parent).Stretch().Add<Text>(text =>
    {
        text.Weight = FontWeight.Black;
        text.Wrap = false;
    });

    private static SceneObject TouchArea(string name, SceneObject parent, Vector2 share)
    {
        var area = new SceneObject(name, parent);
        area.SetAnchors((Vector2.One - share) / 2, (Vector2.One + share) / 2);
        area.SizeDelta = Vector2.Zero;
        area.Add<Image>(image => image.Color = Color.Clear);
        return area;
    }
}
