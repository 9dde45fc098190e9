namespace Quorble.Templates;

/// <summary>
/// The bar under the letter of each box of the word that is safe to take next. The board tells that word apart by
/// dimming the others; the bar says it by shape too, and follows the box as it brightens or dims.
/// </summary>
internal sealed class LitMark : Component
{
    public AnswerBox Box = null!;
    public Image Bar = null!;

    protected override void OnLateStep()
    {
        // A found word needs no mark, nor does the gap between two words or a punctuation mark.
        var waiting = Box.currState != AnswerBox.State.Revealed
            && (Box.m_BottomImage.SceneObject.ActiveSelf || Box.m_HintedImage.SceneObject.ActiveSelf);
        var lit = (Box.canvasGroup.Alpha - BoardParams.DarkAlpha) / (1 - BoardParams.DarkAlpha);
        Bar.Color = Bar.Color.WithAlpha(waiting ? Math.Clamp(lit, 0, 1) : 0);
    }
}
