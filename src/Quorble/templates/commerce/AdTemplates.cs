using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The ads that the game shows by itself, and the look that it shares with the device's ads.</summary>
public static class AdTemplates
{
    // Above every view, and below whatever the device shows, such as the alert that closing early brings up.
    private const int SortingOrder = 100_000;

    /// <summary>The small sign that marks something as an ad.</summary>
    public static Image AdMark() => Box(Theme.Quiet, radius: 18).Named("AdMark").Sized(92, 60).Holding(
        OneLine("Ad", Theme.SmallestFont, Theme.Ink, FontWeight.Black).Fill());

    /// <summary>A card with a large emblem, a heading and a few lines.</summary>
    public static SceneObject Poster(Sprite emblem, Wording title, Wording text) => Card(
        AdMark().Floating().Pin(Alignment.UpperLeft, Theme.Margin, Theme.Margin),
        Spacer(Theme.Gap),
        Badge(emblem, Theme.Panel, Theme.Success, size: 340),
        Spacer(),
        Heading(title),
        Body(text));

    [Template(KaAdService.LocalAdTemplate)]
    private static SceneObject LocalAdPlayer() => View<LocalAdController>(view =>
    {
        Cover(view, Theme.Panel).BackPressed.AddListener(view.OnClickCloseButton);
        var poster = Poster(
            Icons.Sparkle,
            Localized(KaAdService.LocalAdTemplate, "Title"),
            Localized(KaAdService.LocalAdTemplate, "Info"));
        return
        [
            view.webView = Group("Page", poster).Fill().With<LocalAdPage>(),
            view.timeLabel = Title().Named("Time").Sized(Theme.RoundButtonSize)
                .Pin(Alignment.UpperLeft, Theme.Margin, Theme.Margin)
                .Holding(Box(Theme.Action, float.MaxValue, stroke: 7).Fill()),
            RoundButton("Close", Icons.Close).Pin(Alignment.UpperRight, Theme.Margin, Theme.Margin)
                .OnClick(view.OnClickCloseButton),
        ];
    });

    [Template(QV_ScreenAdsView.TemplatePath)]
    private static SceneObject ScreenAdsView() => View<QV_ScreenAdsView>(view =>
    {
        Cover(view, Color.Black.WithAlpha(0));
        view.adImageCloseButton = PictureButton("Close");
        view.adImageCloseButton.SceneObject.SetAnchors(Vector2.One, Vector2.One);
        return [view.adImageButton = PictureButton("Picture").Holding(view.adImageCloseButton)];
    });

    private static Button PictureButton(string name) => HitArea(name).Colored(Color.White).With<Button>();

    /// <summary>
    /// Lays an ad over the whole window, and keeps its buttons alive however the game has locked its own.
    /// </summary>
    private static SystemOverlay Cover(Component ad, Color backdrop)
    {
        ad.With<Canvas>().SortingOrder = SortingOrder;
        ad.With<CanvasGroup>().IgnoreParentGroups = true;
        ad.With<Image>(image => (image.Color, image.CoversWindow) = (backdrop, true));
        return ad.With<SystemOverlay>();
    }
}
