/*
 * Each kind makes its parts in Build, which has to run before its other methods; Gui then writes,
 * measures and places the control and reads back what the player did. Clicks and drags wait in a
 * field until TakeClick or TakeFraction hands them over and clears it. Slider and Scroller skip
 * the base Build and so have no text, which rules out Write and TextSize for them.
 */
namespace Quorble.Engine;

/// <summary>The scene object behind one call of <see cref="Gui"/>. As it stands, it is a label.</summary>
internal class GuiControl : Component
{
    private static readonly Sprite s_shape = Sprite.RoundedRect(10);
    private static readonly Color s_panel = new(0.06f, 0.06f, 0.1f, 0.92f);
    private static readonly Color s_face = new(0.3f, 0.32f, 0.42f);
    private static readonly Color s_accent = new(0.75f, 0.78f, 0.92f);

    private Text _text = null!;
    private (string Text, float FontSize, float Width) _measured;
    private Vector2 _textSize;

    public virtual void Build() =>
        _text = new SceneObject("Text", SceneObject).Stretch().Add<Text>(text => text.RichText = true);

    public GuiControl Place(Rect place)
    {
        // Gui counts y downwards and the scene counts it upwards: a place at (100, 50) goes to
        // (100, -50).
        SceneObject.AnchoredPosition = new Vector2(place.X, -place.Y);
        SceneObject.SizeDelta = place.Size;
        return this;
    }

    public GuiControl Write(string? text, Alignment alignment = default)
    {
        (_text.Value, _text.Alignment, _text.FontSize, _text.Color) = (text, alignment, Gui.FontSize, Gui.Color);
        return this;
    }

    /// <summary>The text's width on one line, and its height when wrapped at a width.</summary>
    public Vector2 TextSize(float width)
    {
        if (_measured == (_text.Value, _text.FontSize, width))
            return _textSize;
        _measured = (_text.Value, _text.FontSize, width);
        // The text is stretched over this object, so its wrapped height depends on this width. The
        // step overwrites the width that Place gave, which is why callers measure first and place
        // afterwards.
        SceneObject.SizeDelta = SceneObject.SizeDelta with { X = width };
        return _textSize = new Vector2(_text.PreferredWidth, _text.PreferredHeight);
    }

    private static Image Paint(SceneObject target, Color color) =>
        target.Add<Image>(image => (image.Sprite, image.Color) = (s_shape, color));

    public sealed class Box : GuiControl
    {
        public override void Build()
        {
            base.Build();
            Paint(SceneObject, s_panel);
        }
    }

    public sealed class PushButton : GuiControl
    {
        private bool _wasClicked;

        public override void Build()
        {
            base.Build();
            _text.BestFit = true;
            var button = SceneObject.Add<Button>();
            button.TargetGraphic = Paint(SceneObject, s_face);
            button.Clicked.AddListener(() => _wasClicked = true);
        }

        /// <summary>
        /// Reads and clears in one step: a click is reported once, and several clicks between two
        /// calls count as one.
        /// </summary>
        public bool TakeClick() => Interlocked.Exchange(ref _wasClicked, false);
    }

    public sealed class Slider : GuiControl, IPointerDownHandler, IDragHandler
    {
        private SceneObject _fill = null!;
        private float? _draggedTo;

        public override void Build()
        {
            Paint(SceneObject, s_face);
            Paint(_fill = new SceneObject("Fill", SceneObject).Stretch(), s_accent);
        }

        /// <summary>
        /// The fill is stretched between its anchors, so a fraction of 0.25 covers the left
        /// quarter.
        /// </summary>
        public void Fill(float fraction) => _fill.AnchorMax = new Vector2(fraction, 1);

        public float? TakeFraction()
        {
            var fraction = _draggedTo;
            _draggedTo = null;
            return fraction;
        }

        public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

        /// <summary>
        /// On a slider 480 wide, a local X of 120 gives 0.25. A later drag replaces the value if
        /// TakeFraction has not fetched it yet.
        /// </summary>
        public void OnDrag(PointerEvent pointer) =>
            _draggedTo = Maths.InverseLerp(0, SceneObject.Size.X, SceneObject.ToLocal(pointer.Position).X);
    }

    public sealed class Scroller : GuiControl
    {
        private float _answeredOffset;

        public SceneObject Content { get; private set; } = null!;

        public override void Build()
        {
            Content = new SceneObject("Content", SceneObject) { Pivot = Vector2.UnitY, SizeDelta = Vector2.Zero };
            // Pins the content to the top edge at the scroller's full width; its height comes from
            // Gui.EndScroll, once the controls in it are known.
            Content.SetAnchors(Vector2.UnitY, Vector2.One);
            Paint(SceneObject, Color.Clear);
            SceneObject.Add<Mask>();
            SceneObject.Add<ScrollArea>(area => (area.Content, area.Horizontal) = (Content, false));
        }

        /// <summary>
        /// Takes the caller's offset if the caller has changed it, and answers the one that now holds.
        /// </summary>
        public float Exchange(float offset)
        {
            // An offset equal to the last answer was merely passed back, so the player's scrolling
            // stands. After an answer of 0 and a scroll to 80, passing 0 returns 80, while passing
            // 300 moves the content.
            if (offset != _answeredOffset)
                Content.AnchoredPosition = new Vector2(0, offset);
            return _answeredOffset = Content.AnchoredPosition.Y;
        }
    }
}
