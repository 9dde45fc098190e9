/*
 * Builds the settings menu and the redeem form, each for a dialog and for a screen, from shared
 * parts. A SettingsPanel is put on the view first, because SoundRow and Version store their pieces
 * in it while the card is being built. MenuRow and SoundRow both pass through Furnish, which gives
 * a row its size, badge, caption and line; Rows then stacks them and hands them to the effect.
 * Buttons are named after an action, and the same action is the key of their words.
 */
using static Quorble.Templates.Kit;

namespace Quorble.Templates;

/// <summary>The settings and the redeem form, each as a dialog and as a screen.</summary>
internal static class SettingsTemplates
{
    private const float RowHeight = 118;
    /// <summary>
    /// Leaves 17 free above and below the badge in a row: (118 - 84) / 2.
    /// </summary>
    private const float RowBadgeSize = 84;

    /// <summary>The middle of the room between the logo and the screen's lower edge.</summary>
    private const float BelowLogo = -230;

    [Template("Prefabs/Dialogs/SettingDialog")]
    private static SceneObject Plain() => SettingsDialog(withRedeem: false);

    [Template("Prefabs/Dialogs/SettingWithRedeemDialog")]
    private static SceneObject WithRedeem() => SettingsDialog(withRedeem: true);

    [Template("Prefabs/Screens/SettingScreen")]
    private static SceneObject SettingsScreen() => Screen<SettingScreen>(view =>
    {
        // Comes before the rows, since SoundRow and Version write into this panel.
        var panel = view.Panel = view.With<SettingsPanel>();
        return
        [
            TitleBar(Title(Words("Title")), "btn_OutSetting"),

            // Where home has it, so that the screen is no list stuck to the top of an empty page.
            Logo.Build(),
            MenuCard(
                Rows(
                    SoundRow(panel),
                    MenuRow("HTPSetting", Icons.Book),
                    MenuRow("Redeem", Icons.Ticket),
                    MenuRow("Restore", Icons.Reload).ShownIf(Destinations.PurchaseRestore),
                    MenuRow("ToAppConfig", Icons.Star).ShownIf(Destinations.StorePage),
                    MenuRow("Contact", Icons.Chat).ShownIf(Destinations.SupportPage),
                    MenuRow("SendEmailConfig", Icons.Mail).ShownIf(Destinations.SupportMail)),
                Version(panel))
                .At(0, BelowLogo).With<TabletCard>(),
        ];
    });

    /// <summary>
    /// The standard close button is turned off, and the card holds one named btn_Back in its place.
    /// </summary>
    [Template("Prefabs/Dialogs/RedeemDialog")]
    private static SceneObject RedeemAsDialog() => Dialog<RedeemDialog>(
        view => RedeemCard(view, Heading(RedeemWords("Title"))).Holding(CloseButton("btn_Back")), closeButton: false);

    /// <summary>
    /// The title bar carries the title here, so the card goes without a heading.
    /// </summary>
    [Template("Prefabs/Screens/RedeemScreen")]
    private static SceneObject RedeemAsScreen() =>
        Screen<RedeemScreen>(view => [TitleBar(Title(RedeemWords("Title"))), RedeemCard(view, heading: null)]);

    /// <summary>
    /// Two ways to leave a row out: ShownIf builds it and switches it off, while the redeem row is
    /// not built at all when withRedeem is false. The timelines are attached after Dialog has
    /// returned, because they need the finished view.
    /// </summary>
    private static SceneObject SettingsDialog(bool withRedeem) => Dialog<SettingDialog>(
        view =>
        {
            var panel = view.Panel = view.With<SettingsPanel>();
            return MenuCard(
                Heading(Words("Title")).Tall(116),
                Rows(
                    SoundRow(panel),
                    MenuRow("HTPSetting", Icons.Book),
                    MenuRow("Shop", Icons.Shop),
                    MenuRow("RemoveAds", Icons.NoAds),
                    MenuRow("Restore", Icons.Reload).ShownIf(Destinations.PurchaseRestore),
                    withRedeem ? MenuRow("Redeem", Icons.Ticket) : null,
                    MenuRow("Share", Icons.Share),
                    MenuRow("ToAppConfig", Icons.Star).ShownIf(Destinations.StorePage),
                    MenuRow("Support", Icons.Chat).ShownIf(Destinations.SupportPage),
                    MenuRow("SendEmailConfig", Icons.Mail).ShownIf(Destinations.SupportMail)),
                Row(Link("Privacy").ShownIf(Destinations.PrivacyPolicy), Link("OPTOUTSTEPSD")),
                Version(panel),
                CloseButton("btn_OutSetting"));
        },
        closeButton: false).WithTimelines(Resources.LoadText("Timelines/Settings")!);

    /// <summary>
    /// Overrides the padding and spacing that Card has set. There is none at the sides, because a
    /// row is as wide as the card and insets its own content, and none between members, so that
    /// rows touch.
    /// </summary>
    private static SceneObject MenuCard(params IEnumerable<ISceneMember?> members) =>
        Card(members).Padded(new Padding(0, 0, Theme.Gap, Theme.Gap + Theme.EdgeDepth)).Spaced(0);

    private static SettingBtnGridEffect Rows(params IEnumerable<ISceneMember?> rows)
    {
        // The column must be filled first: the effect gets a copy of its children, so a row added
        // later would be missing from contents.
        var list = Column(rows).Named("Rows").Spaced(0);
        return list.With<SettingBtnGridEffect>(cascade => cascade.contents = [.. list.Children]);
    }

    /// <summary>
    /// One action names both the button and its words: Shop gives btn_Shop and the key Shop.
    /// </summary>
    private static QV_Button MenuRow(string action, Sprite icon)
    {
        var glow = Box(Theme.Sand, 32).Fill(Theme.Gap, Theme.Gap, 4, 4);
        // The glow is added before Furnish adds the rest, so it is drawn behind the badge and the
        // texts.
        var row = HitArea("btn_" + action).Holding(glow);
        Furnish(row, icon, Words(action), Icon(Icons.Forward, Theme.SoftInk, Theme.CaptionFont));
        return row.With<QV_Button>(button =>
        {
            // White with no alpha hides the glow in the normal and disabled states, so it shows on
            // highlight.
            var unseen = Color.White.WithAlpha(0);
            button.TargetGraphic = glow;
            button.Tints = new() { Normal = unseen, Disabled = unseen, Highlighted = Color.White };
        });
    }

    private static QV_Toggle SoundRow(SettingsPanel panel)
    {
        var toggle = panel.SoundToggle = Switch("SoundToggle");
        // The toggle itself becomes the whole row, so what it was made of moves into a group of
        // its own at the row's end. The children are copied to a list first, because moving them
        // changes the collection being read.
        var track = Group("Switch", [.. toggle.SceneObject.Children]);
        // Read before Furnish, which resizes the toggle to a full row.
        track.SizeDelta = toggle.SceneObject.SizeDelta;
        // The caption gets no words here; the panel holds it as SoundText.
        panel.SoundText = Furnish(toggle, Icons.SoundOn, default, track);
        return toggle;
    }

    /// <summary>Gives a row its icon, caption, line and whatever ends it; answers the caption.</summary>
    private static Text Furnish(ISceneMember row, Sprite icon, Wording words, ISceneMember end)
    {
        // Pin sets the pivot to the left edge, so the centre pivot has to be set after it. Half
        // the badge is added to the distance to make up for that: the centre lies at CardPadding +
        // 42, and the left edge at CardPadding.
        var badge = Badge(icon, size: RowBadgeSize).Pin(Alignment.MiddleLeft, Theme.CardPadding + (RowBadgeSize / 2));
        badge.SceneObject.Pivot = new Vector2(0.5f);
        var caption = OneLine(words, 46, Theme.Ink).Aligned(Alignment.MiddleLeft).Wide(500)
            .Pin(Alignment.MiddleLeft, SettingItemAnim.TextIndent);
        var texts = Group("Texts", caption, end.Pin(Alignment.MiddleRight, Theme.CardPadding)).Fill();
        // Across comes last, because Pin would draw both anchors back to one point.
        var line = Divider().Tall(3).Pin(Alignment.LowerCenter).Across(Theme.CardPadding);
        row.Sized(Theme.CardWidth, RowHeight).Holding(line, badge, texts).With<SettingItemAnim>(it =>
        {
            (it.IconContainer, it.TextContainer, it.Line) = (badge.SceneObject, texts, line);
            (it.texts, it.m_time) = ([caption], 0.16f);
        });
        return caption;
    }

    private static ThemedButton Link(string action) =>
        TextButton("btn_" + action, Words(action), Theme.Ink).Sized(360, 112).Set(it => it.Label.InFont(40));

    /// <summary>The version line, which is also the hidden target of the developer entry.</summary>
    private static SceneObject Version(SettingsPanel panel)
    {
        // The text is kept on the panel without wording, and fills the click target that holds it
        // below.
        panel.VerText = RowDetail().InFont(Theme.SmallestFont).Fill();
        // Built switched off, and kept on the panel as an object so that it can be switched on.
        panel.CheatBtn = RoundButton("btn_CheatDialog", Icons.Key, Theme.Sand, Theme.Ink)
            .Sized(72).Pin(Alignment.MiddleRight, Theme.CardPadding).Hidden().SceneObject;
        // No minimum interval between clicks and no tints, so quick repeated clicks count and the
        // area gives no sign of them.
        var target = HitArea("btn_Cheat").Sized(400, 72).Holding(panel.VerText)
            .With<QV_Button>(it => (it.clickMinInterval, it.Tints) = (0, StateTints.None)).Silent();
        return Group("Version", target, panel.CheatBtn).Sized(Theme.CardWidth, 72);
    }

    /// <summary>
    /// Shared by the dialog and the screen. The form component goes on the view, not on the card,
    /// and is given the field that the card then shows.
    /// </summary>
    private static SceneObject RedeemCard(QV_UIView view, Text? heading)
    {
        var field = TextField("CodeInputField", RedeemWords("Placeholder"));
        view.With<RedeemForm>(form =>
            (form.CodeInputField, form.NullColor, form.InputColor) = (field, Theme.Alert, Theme.Sand));
        return Card(
            Badge(Icons.Ticket),
            heading,
            Body(RedeemWords("Body")),
            field,
            Spacer(),
            PrimaryButton("btn_ExcuteRedeem", RedeemWords("Submit")));
    }

    // Looked up under one view's name, because several views show them.
    private static Wording Words(string key) => Localized("SettingDialog", key);

    /// <summary>
    /// A fixed view name, so that the dialog and the screen show the same words.
    /// </summary>
    private static Wording RedeemWords(string key) => Localized("RedeemDialog", key);
}
