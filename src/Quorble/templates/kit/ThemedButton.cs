namespace Quorble.Templates;

/// <summary>
/// The kit's button. A raised one lifts under the pointer and sinks into its edge when pressed; a flat one swells
/// and shrinks. Only its face moves, so timelines and effects are free to move the button itself.
/// </summary>
public sealed class ThemedButton : QV_Button
{
    private const float HoverDepth = -0.35f;
    private const float FlatShrink = 0.1f;
    private const float OffAlpha = 0.45f;

    private float _depth;
    private float _wantedDepth;

    /// <summary>Holds the icon and the label.</summary>
    public Image Face { get; internal set; } = null!;

    /// <summary>The image on the button's own object: the edge of a raised button, unseen on a flat one.</summary>
    public Image Edge { get; internal set; } = null!;

    /// <summary>Null on a button without words.</summary>
    public Text Label { get; internal set; } = null!;

    /// <summary>Null on a button without an icon.</summary>
    public Image Icon { get; internal set; } = null!;

    /// <summary>Fades the button while its own switch is off. The lock of a transition never shows.</summary>
    public bool DimsWhenOff { get; set; }

    public Finish Finish
    {
        get => new(Face.Color, Edge.Color);
        set => (Face.Color, Edge.Color) = value;
    }

    internal bool IsRaised { get; set; }

    protected override void ShowState(SelectionState state, bool instant)
    {
        base.ShowState(state, instant);
        _wantedDepth = state switch
        {
            SelectionState.Pressed => 1,
            SelectionState.Highlighted => HoverDepth,
            _ => 0,
        };
        if (instant)
            ShowDepth(_wantedDepth);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (DimsWhenOff)
            SceneObject.GetOrAdd<CanvasGroup>().Alpha = Interactable ? 1 : OffAlpha;
        if (_depth == _wantedDepth)
            return;

        // Down faster than up, so that even a short click is seen.
        var step = Clock.UnscaledDeltaTime / Theme.PressSeconds;
        ShowDepth(_depth + Math.Clamp(_wantedDepth - _depth, -step / 2, step * 2));
    }

    private void ShowDepth(float depth)
    {
        _depth = MathF.Abs(depth - _wantedDepth) < 0.001f ? _wantedDepth : depth;
        if (IsRaised)
            Face.SceneObject.AnchoredPosition = new Vector2(0, Theme.EdgeDepth * (0.5f - (0.8f * _depth)));
        else
            Face.SceneObject.LocalScale = new Vector3(1 - (FlatShrink * _depth));
    }
}
