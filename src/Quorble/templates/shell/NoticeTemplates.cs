using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The small views that only tell the player something: toasts, the loading hud and plain dialogs.</summary>
internal static class NoticeTemplates
{
    private const float LoadingCardWidth = 520 + (2 * Theme.CardPadding);

    [Template("Prefabs/Messages/HintMessage")]
    [Template("Prefabs/Messages/HintPadMessage")]
    private static SceneObject HintToast() =>
        Toast(Icons.Bulb, Theme.SuccessFinish, Theme.Panel, Theme.Action, Theme.Ink, width: 460);

    [Template("Prefabs/Messages/StuckMessage")]
    [Template("Prefabs/Messages/StuckPadMessage")]
    private static SceneObject StuckToast() =>
        Toast(Icons.Reload, Theme.CreamFinish, Theme.Action, Theme.Ink, Theme.Ink, Theme.CardWidth);

    // The plain kind carries what went wrong, so it must not pass for good news: it is dark where the others are light,
    // wears a warning sign and a ring, and speaks in cream.
    [Template("Prefabs/Messages/StandardMessage")]
    [Template("Prefabs/Messages/StandardPadMessage")]
    private static SceneObject PlainToast()
    {
        var toast = Toast(Icons.Warning, new Finish(Theme.Panel, Theme.AlertEdge), Theme.Alert, Theme.Ink, Theme.Cream,
            Theme.CardWidth);
        var face = toast.Get<StandardMessage>()!.MessageBar.Find("Face")!;
        face.Holding(Box(Theme.Alert, Theme.CardRadius, stroke: 5).Named("Ring").Floating().Fill());
        return toast;
    }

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

    private static SceneObject Toast(Sprite icon, Finish finish, Color disc, Color mark, Color ink, float width) =>
        View<StandardMessage>(view =>
        {
            var hidden = new Vector2(0, 2 * Theme.TitleBarHeight);
            view.preferredTop = Theme.TitleBarHeight;
            view.Message = Label(default, Theme.BodyFont + 4, ink, FontWeight.Black).Aligned(Alignment.MiddleLeft)
                .Set(text => text.Balance = true);
            view.MessageBar = Card(Row(Badge(icon, disc, mark, size: 96), view.Message.Grow()).Grow())
                .Padded(new Padding(32, 44, 26, 26 + Theme.EdgeDepth)).Wide(width)
                .Pin(Alignment.UpperCenter).At(hidden.X, hidden.Y);
            view.MessageBar.Add<KeptClear>();

            // No obstacle to the buttons below it.
            view.MessageBar.Get<Image>()!.Colored(finish.Edge).RaycastTarget = false;
            view.MessageBar.Find("Face")!.Get<Image>()!.Color = finish.Face;
            view.mEffect = view.MessageBar.With<PositionTweener>(slide =>
            {
                (slide.From, slide.To) = (hidden, new Vector2(0, -view.preferredTop));
                (slide.Duration, slide.Curve) = (StandardMessage.SlideSeconds, Curve.Of(Theme.GlideEase));
                slide.Enabled = false;
            });
            return [view.MessageBar];
        });
}
