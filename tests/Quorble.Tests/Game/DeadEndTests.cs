/*
 * Checks from two sides that buttons leading out of the game show only when they have a target.
 * The first theory taps the visible buttons of a view one by one with the shipped settings and
 * fails if a dead-end text appears. The second applies one entry of s_settings and compares the
 * guarded buttons that show with those the entry lists. Both open views through Open and read
 * their buttons through VisibleButtons, so a button that is covered or disabled counts as absent.
 */
namespace Quorble.Tests;

/// <summary>The buttons that lead out of the game show only where they lead somewhere.</summary>
public class DeadEndTests
{
    /// <summary>
    /// Serves as the setting's name, as a key of s_settings and, being a constant, as a pattern in
    /// the check of the rating prompt.
    /// </summary>
    private const string Backend = "backend_address";
    private const string StoreHost = "play_store_host";

    /// <summary>What tells the player that a tap led nowhere.</summary>
    private static readonly string[] s_deadEnds =
    [
        "This link is not set up in this copy of the game.",
        "This link could not be opened.",
        "No page to show",
    ];

    /// <summary>
    /// Open goes by the ending of the name: "Screen" is entered as a screen, anything else pops up
    /// as a dialog.
    /// </summary>
    private static readonly string[] s_views =
    [
        "HelpDialog", "StuckDialog", "SendEmailDialog", "RateDialog", "RateAppDialog", "MoreHintDialog",
        "SettingDialog", "SettingScreen", "FinishGameScreen",
    ];

    /// <summary>Each setting, and the buttons that it brings back as view/button.</summary>
    private static readonly Dictionary<string, (Action Configure, string[] Buttons)> s_settings = new()
    {
        [Backend] = (
            () => Settings.Override(Backend, "https://example.org"),
            [
                "HelpDialog/btn_SendEmailConfig", "StuckDialog/btn_Contact", "SendEmailDialog/btn_SendEmailWin",
                "SettingDialog/btn_Support", "SettingScreen/btn_Contact",
            ]),
        ["support_mail"] = (
            () => Settings.Override("support_mail", "help@example.org"),
            ["SettingDialog/btn_SendEmailConfig", "SettingScreen/btn_SendEmailConfig"]),
        ["the backend's support_mail"] = (
            () => QV_Data.SetString("appparams", "support_mail", "help@example.org"),
            ["SettingDialog/btn_SendEmailConfig", "SettingScreen/btn_SendEmailConfig"]),
        [StoreHost] = (
            () => Settings.Override(StoreHost, "store.example"),
            [
                "RateAppDialog/btn_ToAppWin", "SettingDialog/btn_ToAppConfig", "SettingScreen/btn_ToAppConfig",
                "FinishGameScreen/btn_Rate",
            ]),
        ["privacy_host"] = (() => Settings.Override("privacy_host", "example.org"), ["SettingDialog/btn_Privacy"]),
        ["the Apple store"] = (
            () => Host.Platform = Platform.IPhone, ["SettingDialog/btn_Restore", "SettingScreen/btn_Restore"]),
        ["the networks' apps"] = (
            () => Plugins.Activity = new PhoneWithEveryApp(Plugins.Activity!),
            [
                "FinishGameScreen/btn_ShareT", "FinishGameScreen/btn_ShareF", "MoreHintDialog/Facebook",
                "MoreHintDialog/Twitter",
            ]),
    };

    public static TheoryData<string> Views => [.. s_views];

    /// <summary>
    /// "nothing" is deliberately no key of s_settings: its lookup gives a default tuple with null
    /// members, so no setting is changed and no guarded button is expected.
    /// </summary>
    public static TheoryData<string> Setups => ["nothing", .. s_settings.Keys];

    [Theory]
    [MemberData(nameof(Views))]
    public void EveryVisibleButtonLeadsSomewhereWithTheShippedSettings(string view)
    {
        // Each tap gets a fresh start, so that what one button opened cannot hide what the next one does.
        var tapped = new List<string>();
        // The number of buttons is known only once the view has opened, so the loop starts with an
        // unreachable count and the first run replaces it. With three buttons there are three
        // runs, which tap index 0, 1 and 2.
        for (var count = int.MaxValue; tapped.Count < count;)
        {
            Scenario.Run(driver =>
            {
                driver.StartPastLessons(topLevel: 30);
                var buttons = VisibleButtons(Open(driver, view));
                count = buttons.Count;
                // Reached with an empty view, where both are 0: the loop then ends and the check
                // after it fails.
                if (tapped.Count == count)
                    return;

                // The number of buttons already tapped is the index of the next, which relies on
                // the view listing its buttons in the same order after a fresh start.
                var button = buttons[tapped.Count];
                tapped.Add(button.Name);
                driver.Tap(button);
                // Looks after each frame and not just at the end, because a message may be gone
                // again by then.
                for (var frame = 0; frame < 90; frame++)
                {
                    driver.Frames();
                    Assert.True(DeadEnds().Count == 0, $"{view}/{button.Name}: {string.Join(", ", DeadEnds())}");
                }
            });
        }

        // A view that shows no button at all would otherwise pass without having tested anything.
        Assert.NotEmpty(tapped);
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void EachSettingBringsBackItsButtonsAndTheRequestForStars(string setup) => Scenario.Run(driver =>
    {
        driver.StartPastLessons(topLevel: 30);
        QV_Data.SetBool(GameConst.AppRecorder, RecordKey.QuCmpl, true);
        var expected = s_settings.GetValueOrDefault(setup).Buttons ?? [];
        // Runs before the first view opens, so that the views are opened with the setting in
        // force.
        s_settings.GetValueOrDefault(setup).Configure?.Invoke();

        // Only buttons named under some setting are compared; the rest of a view is ignored. A set
        // is used because two settings can bring back the same button.
        var guarded = s_settings.Values.SelectMany(entry => entry.Buttons).ToHashSet();
        // The query is lazy: the views open when Order() runs through it in the assertion below,
        // so enumerating it again would open them all again.
        var shown = s_views.SelectMany(view => VisibleButtons(Open(driver, view)).Select(button => $"{view}/{button.Name}"))
            .Where(guarded.Contains);
        Assert.Equal(expected.Order(), shown.Order());
        // Only the backend or the store host gives the request for stars somewhere to go; the
        // other setups must leave it off.
        Assert.Equal(setup is Backend or StoreHost ? RatePrompt.Rating : null, RatePrompt.Due(3));
    });

    /// <summary>Opens a view over whatever is open, and waits until it takes input.</summary>
    private static QV_UIView Open(Driver driver, string view)
    {
        // A dialog left open by the previous view would cover this one and hide its buttons from
        // the hit test.
        QV_ViewManager.main.CloseAllDialog();
        if (view.EndsWith("Screen", StringComparison.Ordinal))
            QV_ViewManager.main.GotoScreenForward(view);
        else
            QV_ViewManager.main.PopupDialogByDef(view);
        var opened = driver.WaitForView(view);
        driver.Seconds(1);
        return opened;
    }

    /// <summary>The view's controls that take a tap and are not covered, in the order of the view's tree.</summary>
    private static List<SceneObject> VisibleButtons(QV_UIView view) =>
    [
        .. view.SceneObject.SelfAndDescendants().Where(candidate =>
            candidate.ActiveInHierarchy && candidate.Get<Selectable>() is { IsInteractable: true }
            && candidate.SelfAndDescendants().Contains(HitTest.Topmost(candidate.WorldRect.Center))),
    ];

    /// <summary>
    /// Searches the texts of the scenes and not of one view, since a tap may show its message
    /// elsewhere. A text counts if it equals a listed one or ends with " not found".
    /// </summary>
    private static List<string> DeadEnds() =>
    [
        .. Scenes.FindComponents<Text>().Select(text => text.Value)
            .Where(text => s_deadEnds.Contains(text) || text.EndsWith(" not found", StringComparison.Ordinal)),
    ];
}
