using System.Collections;

/// <summary>A settings row: "init" hides it; on "enter" its icon pops, its text grows and its line fades in.</summary>
public class SettingItemAnim : Component, IQV_AnimClip
{
    /// <summary>The anchored x at which the caption begins.</summary>
    public const float TextIndent = 180;

    private const float TextSettleSeconds = 0.65f;

    public SceneObject IconContainer = null!;
    public SceneObject TextContainer = null!;
    public Image Line = null!;

    /// <summary>The first is the caption.</summary>
    public Text[] texts = [];

    public float m_time = 0.1f;

    public void Play(string? animName)
    {
        if (animName == "init")
            Hide();
        else if (animName == "enter")
            StartRoutine(Enter());
    }

    private static void Place(Text caption, Alignment alignment, float x)
    {
        caption.Alignment = alignment;
        caption.SceneObject.Pivot = new Vector2(alignment == Alignment.MiddleCenter ? 0.5f : 0, 0.5f);
        caption.SceneObject.AnchoredPosition = caption.SceneObject.AnchoredPosition with { X = x };
    }

    private void Hide()
    {
        // Centred while it grows, so that it grows from its middle.
        var caption = texts[0];
        Place(caption, Alignment.MiddleCenter, TextIndent + caption.PreferredWidth / 2);
        GameUtils.WaitForSecondsDo(TextSettleSeconds, () =>
        {
            if (caption.IsAlive())
                Place(caption, Alignment.MiddleLeft, TextIndent);
        });

        foreach (var part in (SceneObject[])[caption.SceneObject, Line.SceneObject, IconContainer, TextContainer])
            part.GetOrAdd<CanvasGroup>().Alpha = 0;
        IconContainer.LocalScale = Vector3.Zero;
        TextContainer.LocalScale = new Vector3(0.7f);
    }

    private IEnumerator Enter()
    {
        QV_Tween.CanvasFadeTo(IconContainer, 1, m_time);
        IconContainer.TweenScale(1, 1.5f * m_time).WithEase(Ease.OutSine);
        yield return Wait.Seconds(m_time / 2);

        // "init" hid the caption by itself too; where it is not the container, it would otherwise never show.
        if (texts[0].SceneObject != TextContainer)
            texts[0].SceneObject.GetOrAdd<CanvasGroup>().Alpha = 1;
        QV_Tween.CanvasFadeTo(TextContainer, 1, m_time);
        TextContainer.TweenScale(1, m_time).WithEase(Ease.OutSine);
        yield return Wait.Seconds(m_time / 2);
        QV_Tween.CanvasFadeTo(Line.SceneObject, 1, m_time);
    }
}
