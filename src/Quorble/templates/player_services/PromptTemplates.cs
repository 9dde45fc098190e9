using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The dialogs that ask the player for something: stars, a review, feedback, leave to remind.</summary>
internal static class PromptTemplates
{
    private const float StarCell = 150;
    private const float StarSize = 136;

    [Template("Prefabs/Dialogs/RateDialog")]
    private static SceneObject Rate() => Dialog<RateDialog>(view =>
    {
        view.useAnim = true;
        view.curve = Curve.Of(Theme.PopEase);
        view.Stars = [.. Enumerable.Range(0, RateDialog.MostStars).Select(_ => LitStar())];
        view.triggers = [.. view.Stars.Select(StarTrigger)];
        return Card(
            Badge(Icons.Smile),
            Heading(Localized("Title")),
            Body(Localized("Info")),
            Row(view.triggers).Spaced(0),
            Spacer(),
            PrimaryButton("btn_OK", Localized("Confirm")));
    });

    [Template("Prefabs/Dialogs/RateAppDialog")]
    private static SceneObject RateApp() => Dialog<RateAppDialog>(_ =>
        Request(Icons.Heart, Body(Localized("Info")), "btn_ToAppWin", Destinations.StorePage));

    [Template("Prefabs/Dialogs/SendEmailDialog")]
    private static SceneObject SendEmail() => Dialog<SendEmailDialog>(_ =>
        Request(Icons.Chat, Body(Localized("Info")), "btn_SendEmailWin", Destinations.SupportPage));

    [Template("Prefabs/Dialogs/NotificationRequestDialog")]
    private static SceneObject NotificationRequest() => Dialog<NotificationRequestDialog>(view =>
        Request(Icons.Bell, view.m_InfoText = Body(), "btn_Enter"));

    /// <summary>A request and the button that grants it; both stay hidden while its destination is not set up.</summary>
    private static SceneObject Request(Sprite icon, Text info, string button, bool canGo = true) => Card(
        Badge(icon),
        Heading(Localized("Title")),
        info.ShownIf(canGo),
        Spacer(),
        PrimaryButton(button, Localized("Confirm")).ShownIf(canGo));

    private static Image LitStar() => Icon(Icons.Star, Theme.Action, StarSize).Named("Star")
        .Holding(Icon(Icons.StarOutline, Theme.ActionEdge, StarSize));

    // The cells touch, so that a drag across them never falls between two stars.
    private static RateStarTrigger StarTrigger(Image star, int index) => HitArea(StoredValue.From(index + 1))
        .Sized(StarCell).Holding(Icon(Icons.StarOutline, Theme.CreamEdge, StarSize), star).With<RateStarTrigger>();
}
