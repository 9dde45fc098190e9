/*
 * Animates a title box by pairing width tweens with fades of the caption and the whole title. Each
 * use builds a fresh CaptionBox from the fields, so changed text or padding counts at once. The
 * tweened width returns through OnValueUpdate.
 */
using static QV_Tween;

/// <summary>A caption box that grows from a square to its text ("enter") and shrinks back ("exit").</summary>
public class TitleAnim : Component, IQV_AnimClip
{
    public SceneObject m_Box = null!;
    public Text m_ContentText = null!;
    public Padding m_Padding = CaptionBox.DefaultPadding;

    private CaptionBox Box => new(SceneObject, m_Box, m_ContentText, m_Padding);

    public void Play(string? animName)
    {
        var caption = m_ContentText.SceneObject;
        if (animName == "enter")
        {
            // Must precede TweenWidth, which starts from the box's current width.
            Box.SetWidth(m_Box.SizeDelta.Y);
            CanvasFadeFrom(SceneObject, Hash("time", 0.3f, "alpha", 0));
            Box.TweenWidth(Box.FittedWidth, 0.6f, EaseType.easeOutBack);
            CanvasFadeFrom(caption, Hash("time", 0.6f, "alpha", 0, "easetype", EaseType.easeOutBack));
        }
        else if (animName == "exit")
        {
            Box.TweenWidth(m_Box.SizeDelta.Y, 0.3f, EaseType.easeInBack);
            CanvasFadeTo(caption, Hash("time", 0.3f, "alpha", 0, "easetype", EaseType.easeInBack));
            // Ends at 0.4 seconds, just after the box has shrunk.
            CanvasFadeTo(SceneObject, Hash("time", 0.3f, "delay", 0.1f, "alpha", 0));
        }
    }

    /// <summary>Fits the box to its present text.</summary>
    public void AnimWithSize() => Box.FitToText();

    /// <summary>
    /// The width tween calls this by its name, so renaming it would stop the box from resizing.
    /// </summary>
    private void OnValueUpdate(float value) => Box.SetWidth(value);
}
