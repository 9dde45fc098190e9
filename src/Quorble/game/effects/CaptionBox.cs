using static QV_Tween;

/// <summary>A title's box, whose width follows its text. The title's object must answer "OnValueUpdate".</summary>
internal readonly record struct CaptionBox(SceneObject Title, SceneObject Box, Text Caption, Padding Padding)
{
    private const float miniWidth = 146;

    public static Padding DefaultPadding => new(sides: 50, ends: 38);

    public float FittedWidth => Caption.PreferredWidth + Padding.Total(Axis.Horizontal);

    public void SetWidth(float width) => Box.SizeDelta = Box.SizeDelta with { X = width };

    public void TweenWidth(float to, float seconds, EaseType ease) => ValueTo(
        Title, Hash("time", seconds, "from", Box.SizeDelta.X, "to", to, "easetype", ease, "onupdate", "OnValueUpdate"));

    public void FitToText()
    {
        // A text that is much wider than the box would stick out of it at first.
        var width = MathF.Max(FittedWidth, miniWidth);
        if (width - Box.SizeDelta.X > miniWidth)
        {
            Caption.SceneObject.GetCanvasGroup().Alpha = 0;
            CanvasFadeTo(Caption.SceneObject, Hash("time", 0.1f, "alpha", 1));
        }

        TweenWidth(width, 0.3f, EaseType.easeOutBack);
    }
}
