namespace Quorble.Templates;

/// <summary>Lets a dialog's card spring up while the dialog fades in.</summary>
internal sealed class CardPop : Component, IQV_ViewAttachment
{
    private const float StartScale = 0.88f;

    public SceneObject Card { get; set; } = null!;

    private void OnViewEnterBegin()
    {
        // The dialog stays unseen for the manager's prepare frames.
        var view = SceneObject.Get<QV_View>()!;
        view.WaitForFramesDo(
            view.viewManager.m_EffectPrepareFrame,
            () =>
            {
                if (!view.IsInteractable())
                    Card.TweenScale(Card.LocalScale * StartScale, Theme.PopSeconds).WithEase(Theme.PopEase).From();
            });
    }
}
