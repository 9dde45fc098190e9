namespace QVUI.UIFrame;

/// <summary>From and In kinds suit a view that arrives, To and Out kinds one that leaves.</summary>
public enum QV_EffectType
{
    None,
    FadeIn,
    FadeOut,
    ZoomOut,
    ZoomIn,
    ZoomOutFadeOut,
    ZoomInFadeIn,
    FromRight,
    FromLeft,
    FromTop,
    FromBottom,
    FromRightFadeIn,
    FromLeftFadeIn,
    FromTopFadeIn,
    FromBottomFadeIn,
    ToRight,
    ToLeft,
    ToTop,
    ToBottom,
    ToRightFadeOut,
    ToLeftFadeOut,
    ToTopFadeOut,
    ToBottomFadeOut,
    SlideToLeft,
    SlideToRight,
    SlideToBottom,
    SlideToTop,
}
