/*
 * Gives a list item two separate motions: Play moves and fades Body, the first child, while the
 * pointer handlers scale Row. Whoever adds the component must set Row and provide that child. The
 * clip "init" has to come before "enter", which only tweens towards the resting state.
 */
namespace Quorble.Templates;

/// <summary>A list item's entrance (the clips "init" and "enter"), and its answer to the pointer.</summary>
internal sealed class RowMotion : Component, IQV_AnimClip, IPointerEnterHandler, IPointerExitHandler,
    IPointerDownHandler, IPointerUpHandler
{
    private const float EntranceSlide = 90;
    private const float HoverScale = 1.015f;
    private const float PressedScale = 0.975f;

    public SceneObject Row { get; set; } = null!;

    private SceneObject Body => SceneObject.Children[0];

    public void Play(string? animName)
    {
        if (animName == "init")
        {
            Body.At(EntranceSlide, 0).GetCanvasGroup().Alpha = 0;
        }
        else if (animName == "enter")
        {
            Body.TweenAnchoredPosition(Vector2.Zero, Theme.PopSeconds).WithEase(Theme.GlideEase);
            Body.GetCanvasGroup().TweenAlpha(1, Theme.FadeSeconds);
        }
    }

    /// <summary>
    /// A pointer that is already held, as in a drag across the list, does not enlarge the rows it
    /// passes.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer) => ScaleTo(Pointer.IsHeld ? 1 : HoverScale);

    public void OnPointerExit(PointerEvent pointer) => ScaleTo(1);

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(PressedScale);

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(1);

    private void ScaleTo(float scale)
    {
        // Ends the scaling still under way, so that two tweens do not pull Row to different sizes.
        Tweens.Kill(Row);
        Row.TweenScale(scale, Theme.PressSeconds);
    }
}
