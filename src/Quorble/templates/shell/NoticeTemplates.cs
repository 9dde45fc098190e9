using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The small views that only tell the player something: toasts, the loading hud and plain dialogs.</summary>
internal static class NoticeTemplates
{
    private const float LoadingCardWidth = 520 + (2 * Theme.CardPadding);

    [Template("Prefabs/Messages/HintMessage")]
    [Template("Prefabs/Messages/HintPadMessage")]
    private static SceneObject HintToast() => Toast(Icons.Bulb, width: 460);

    [Template("Prefabs/Messages/StuckMessage")]
    [Template("Prefabs/Messages/StuckPadMessage")]
    private static SceneObject StuckToast() => Toast(Icons.Reload, Theme.CardWidth);

    [Template("Prefabs/Messages/StandardMessage")]
    [Template("Prefabs/Messages/StandardPadMessage")]
    private static SceneObject PlainToast() => Toast(Icons.Info, Theme.CardWidth);

    [Template("Prefabs/Loadings/LoadingHud")]
    private static SceneObject Loading() => View<LoadingHud>(view =>
    {
        // It is up while everything else is locked, and is the way out of that.
        view.ignoreParentInteractable = true;
        return
        [
            HitArea("Scrim").Colored(Theme.Scrim).Fill().Set(scrim => scrim.CoversWindow = true),

            // A card of its own, so that neither the spinner nor the way out mingles with the view below.
            Card(
                Icon(Icons.Spinner, Theme.Ink, 128).With<SelfRotation1>(spin => spin.Speed = -320),
                view.m_StopButton = SandButton("btn_StopLoading", Localized("Stop")).Wide(520).SceneObject)
                .Wide(LoadingCardWidth),
        ];
    });

    [Template("Prefabs/Dialogs/TextDialog")]
    private static SceneObject PlainText() => Dialog<TextDialog>(
        view => Card(
            view.m_TitleText = Heading(),
            view.m_ContentText = Body(),
            PrimaryButton("btn_OK", Localized("OK"))),
        closeButton: false);

    [Template("Prefabs/Dialogs/DailyFailedDialog")]
    private static SceneObject NoDailyPuzzle() => Notice<DailyFailedDialog>(Icons.Calendar, "btn_CloseDialog");

    [Template("Prefabs/Dialogs/WelcomeDialog")]
    private static SceneObject Welcome() => Notice<WelcomeDialog>(Icons.Smile, "btn_CloseDialog");

    [Template("Prefabs/Dialogs/NewVersionDialog")]
    private static SceneObject NewVersion() => Notice<NewVersionDialog>(Icons.Sparkle, "btn_Go");

    // The class has no handlers, so the way back is bound here.
    [Template("Prefabs/Screens/CreatePuzzleScreen")]
    private static SceneObject CreatePuzzle() => Screen<CreatePuzzleScreen>(view =>
    [
        Card(
            Badge(Icons.Grid),
            Heading(Localized("Title")),
            Body(Localized("Content")),
            PrimaryButton("btn_Home", Localized("OK")).OnClick(view.GoHome)),
    ]);

    private static SceneObject Notice<TDialog>(Sprite icon, string button) where TDialog : QV_DialogView, new() =>
        Dialog<TDialog>(_ => Card(
            Badge(icon),
            Heading(Localized("Title")),
            Body(Localized("Content")),
            Spacer(),
            PrimaryButton(button, Localized("OK"))));

    private static SceneObject Toast(Sprite icon, float width) => View<StandardMessage>(view =>
    {
        var hidden = new Vector2(0, 2 * Theme.TitleBarHeight);
        var shown = new Vector2(0, -Theme.Gap);
        view.Message = Label(default, Theme.BodyFont + 4, Theme.Ink, FontWeight.Black).Aligned(Alignment.MiddleLeft);
        view.MessageBar = Card(Row(Badge(icon, Theme.Panel, Theme.Action, size: 96), view.Message.Grow()).Grow())
            .Padded(new Padding(32, 44, 26, 26 + Theme.EdgeDepth)).Wide(width)
            .Pin(Alignment.UpperCenter).At(hidden.X, hidden.Y);

        // In a colour that no card has, and no obstacle to the buttons below it.
        view.MessageBar.Get<Image>()!.Colored(Theme.SuccessEdge).RaycastTarget = false;
        view.MessageBar.Find("Face")!.Get<Image>()!.Color = Theme.Success;
        view.mEffect = view.MessageBar.With<PositionTweener>(slide =>
        {
            (slide.From, slide.To) = (hidden, shown);
            (slide.Duration, slide.Curve) = (StandardMessage.SlideSeconds, Curve.Of(Theme.GlideEase));
            slide.Enabled = false;
        });
        return [view.MessageBar];
    });
}
