using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>
/// The consent panels and the pages about privacy. The panels are a new player's first picture, so they use no vector
/// art: the parser for that is slow to start. What they say is sent follows the settings of this copy of the game.
/// </summary>
internal static class PrivacyTemplates
{
    private const float BarHeight = 264;

    // Above every view and its effects, and below the ads.
    private const int SortingOrder = (int)Layers.Effect + 100;

    /// <summary>What a page's card leaves free for the web view's own controls.</summary>
    private const float PageControlsHeight = 176;

    /// <summary>The middle of the room below the loading scene's logo.</summary>
    private const float BelowLogo = -150;

    private static bool HasBackend => QV_Const.baseUrl != "";

    private static bool HasCollector => Settings.Get("analytics_address") != "";

    [Template("UIPrivacy")]
    private static SceneObject Welcome() => View<PrivacyUI>(panel =>
    [
        Card(
            Heading(Words("Welcome")),
            Body(Words("StoredInShort")),
            Body(Words(HasCollector ? "SendsLogInShort" : HasBackend ? "SendsIdInShort" : "SendsNothingInShort"))
                .InFont(Theme.BodyFont, FontWeight.Bold).Colored(Theme.Ink).Named("Sent"),
            Spacer(),
            panel.Btn_Ok = PrimaryButton("btn_Ok", Words("AgreeAndPlay")).Silent(),
            panel.Btn_Details = SandButton("btn_Details", Words("Details")).Silent(),
            panel.Btn_Terms = TextButton("btn_Terms", Words("Policy"), Theme.SoftInk).Silent()
                .ShownIf(Destinations.PrivacyPolicy))
            .At(0, BelowLogo).With<TabletCard>(),
    ]);

    [Template(Consent.DetailPanel)]
    private static SceneObject Details() => View<PrivacyDetailUI>(panel =>
    [
        panel.WebViewContent = Page(PrivacyLinks.InAppPolicy, Words("DetailsTitle"), PolicyText()),
        panel.BottomRect = BottomBar(
            panel.Btn_Cancel = CreamButton("btn_Cancel", Words("Refuse")).Silent().Wide(440),
            panel.Btn_Accept = PrimaryButton("btn_Accept", Words("Agree")).Silent().Wide(440)),
    ]);

    [Template(Consent.ForcePanel)]
    private static SceneObject Insist() => View<ForceUI>(panel =>
    [
        Card(
            Heading(Words("InsistTitle")),
            Body(Words("Insist")),
            Spacer(),
            panel.Btn_Back = PrimaryButton("btn_Back", Words("Back")).Silent())
            .At(0, BelowLogo).With<TabletCard>(),
    ]);

    [Template("UIPrivacyPolicy")]
    private static SceneObject Policy() => PagePanel<PrivacyPolocyUI>("Policy", PolicyText(), Page);

    [Template("UIAdPreferences")]
    private static SceneObject AdPreferences() =>
        PagePanel<PrivacyAdPreferencesUI>("AdPreferences", AdText(PrivacyLinks.AdPreferences), Note);

    [Template("UIIndustryOptOut")]
    private static SceneObject IndustryOptOut() =>
        PagePanel<PrivacyIndustryOptOutUI>("IndustryOptOut", AdText(PrivacyLinks.IndustryOptOut), Note);

    [Template("UIWebView")]
    private static SceneObject AnyPage() => View<WebViewUI>(panel =>
    {
        // Made anew each time the panel shows, for the address that is set then.
        panel.ContentTemplate = new Template("Page", () => WebLinks.TryParse(WebViewUI.Url, out _)
            ? Note(WebViewUI.Url!, Words("WebPage"), [Paragraph("WebPageInBrowser")])
            : Note("", Words("WebPage"), [Paragraph("PageMissing")]));
        StandAlone(panel).BackPressed.AddListener(panel.Close);
        return
        [
            Scrim(),
            Group("Root").Fill(),
            panel.BottomRect = BottomBar(panel.Btn_Close = CloseBarButton()),
        ];
    });

    [Template("Prefabs/Dialogs/OPTOUTSTEPSDialog")]
    private static SceneObject OptOutSteps() => Dialog<OPTOUTSTEPSDialog>(view => Card(
        Badge(Icons.Shield),
        Heading(Words("AdChoicesTitle")),
        Body(Words("Ads")),
        PrivacyLinks.AdPreferences == "" && PrivacyLinks.IndustryOptOut == "" ? null : Body(Words("AdSites")),
        RowButton("AdPreferences", Icons.Globe, Words("AdPreferences"))
            .OnClick(view.ClickOpenURL_AdPreferences).ShownIf(PrivacyLinks.AdPreferences != ""),
        RowButton("IndustryOptOut", Icons.Globe, Words("IndustryOptOut"))
            .OnClick(view.ClickOpenURL_IndustryOptOut).ShownIf(PrivacyLinks.IndustryOptOut != ""),
        Spacer(),
        PrimaryButton("Done", Words("Close")).OnClick(view.OnRefuse)));

    private static SceneObject PagePanel<TPanel>(
        string title, IEnumerable<ISceneMember?> text, Func<string, Wording, IEnumerable<ISceneMember?>, SceneObject> card)
        where TPanel : PrivacyPageUI, new() => View<TPanel>(panel =>
    {
        StandAlone(panel).BackPressed.AddListener(panel.Close);
        return
        [
            Scrim(),
            panel.ViewContent = card(panel.Page, Words(title), text),
            panel.BottomRect = BottomBar(panel.Btn_Close = CloseBarButton()),
        ];
    });

    /// <summary>
    /// Lets a panel that is opened over the game lie above every view, and take the back key as its close button.
    /// </summary>
    private static SystemOverlay StandAlone(Component panel)
    {
        panel.With<Canvas>().SortingOrder = SortingOrder;
        return panel.With<SystemOverlay>();
    }

    private static Image Scrim() => HitArea("Scrim").Colored(Theme.Scrim).Set(scrim => scrim.CoversWindow = true).Fill();

    private static IEnumerable<ISceneMember?> PolicyText() =>
    [
        Section("StoredTitle", Paragraph("Stored")),
        Section(
            "SentTitle",
            HasBackend ? Paragraph("SendsId") : null,
            HasCollector ? Paragraph("SendsLog") : null,
            HasBackend || HasCollector ? null : Paragraph("SendsNothing")),
        Section("ChoiceTitle", Paragraph("Choice")),
        Section("AdsTitle", Paragraph("Ads")),
    ];

    // The sites are only pointed to when the panel can open one.
    private static IEnumerable<ISceneMember?> AdText(string site) =>
        [Paragraph("Ads"), Paragraph(site == "" ? "PageMissing" : "AdSites")];

    /// <summary>A card from the top of the screen, where it hides the logo, down to the bottom bar.</summary>
    private static SceneObject Page(string url, Wording title, IEnumerable<ISceneMember?> text)
    {
        const float HeadingRoom = 176;
        const float Inset = Theme.CardPadding;
        const float Top = 120;
        return Slab("Page", Theme.CreamFinish, Theme.CardRadius)
            .Holding(
                Heading(title).Pin(Alignment.UpperCenter, y: 56).Across(Inset),
                ScrollColumn(text).Fill(Inset, Inset, HeadingRoom, Inset))
            .Fill(PageSides, PageSides, Top, PageBottom(url)).SceneObject;
    }

    /// <summary>
    /// A card for a page of a line or two, as tall as its text: a full page would leave most of itself blank. It sits
    /// where a full page ends, on the page's controls and the close button.
    /// </summary>
    private static SceneObject Note(string url, Wording title, IEnumerable<ISceneMember?> text) =>
        Card([Heading(title), .. text]).Named("Page")
            .Pin(Alignment.LowerCenter, y: PageBottom(url)).Across(PageSides);

    private static float PageSides => Display.IsTablet ? 168 : Theme.Margin;

    private static float PageBottom(string url) => BarHeight + (url == "" ? 0 : PageControlsHeight);

    private static SceneObject Section(string title, params IEnumerable<ISceneMember?> paragraphs) =>
        Column(Lines(RowTitle(Words(title)).InFont(TextSize(48)))).Holding(paragraphs).Spaced(8).Grow();

    // With servers there is more to say, and all of it should be seen without scrolling.
    private static Text Paragraph(string key) => Body(Words(key)).Named(key)
        .InFont(TextSize(HasBackend || HasCollector ? 36 : Theme.BodyFont)).Aligned(Alignment.UpperLeft).Grow();

    private static float TextSize(float onPhone) => Display.IsTablet ? MathF.Round(onPhone * 1.2f) : onPhone;

    private static SceneObject BottomBar(params IEnumerable<ISceneMember?> buttons) =>
        Group("BottomBar", Row(buttons)).Pin(Alignment.LowerCenter).Tall(BarHeight).Across();

    private static ThemedButton CloseBarButton() => PrimaryButton("btn_Close", Words("Close"));

    private static Wording Words(string key) => Localized("Privacy", key);
}
