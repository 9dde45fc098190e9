/*
 * Checks the privacy choice at launch and the panels around it: which answers start the game, what
 * the texts say for the configured servers, how pages are laid out and which addresses they open.
 * Tests of the choice launch the game and tap its buttons, while the layout tests instantiate
 * templates under the canvas, wait two frames and measure world rectangles, in which a larger Top
 * is higher. Settings overrides and values in "appparams" decide texts and links, so they are set
 * before the panel that uses them is built.
 */
using Tamberlo.App;
using Tamberlo.Common;
using Tamberlo.Utils;

namespace Quorble.Tests;

public class ConsentTests
{
    /// <summary>
    /// The buttons are tapped from left to right, so "btn_Details btn_Cancel" opens the details and
    /// refuses there.
    /// </summary>
    [Theory]
    [InlineData(false, "btn_Ok", PrivacyState.Agree)]
    [InlineData(true, "btn_Details btn_Accept", PrivacyState.Agree)]
    [InlineData(false, "btn_Details btn_Cancel", PrivacyState.Refuse)]
    public void EitherAnswerStartsTheGameAndIsNotAskedAgain(bool tablet, string buttons, PrivacyState answer)
    {
        // Shared by both runs: the second can know the answer only from what the first saved here.
        using var folder = new TempFolder();
        Scenario.Run(new ScenarioOptions { Folder = folder, Tablet = tablet }, driver =>
        {
            driver.Launch();
            foreach (var button in buttons.Split(' '))
            {
                driver.Seconds(0.5);
                // Checked before each tap, so the texts of the details panel are covered as well
                // as those of the first one.
                Assert.Empty(driver.BadTexts());
                driver.TapButton(button);
            }

            driver.WaitForFirstScreen();
        });
        var expected = (int)answer;
        Scenario.Run(folder, driver =>
        {
            driver.Launch();
            // No button is tapped in this run, so a question asked again would keep the first
            // screen from coming.
            driver.WaitForFirstScreen();
            Assert.Equal(expected, (int)AppService.GetPrivacyState());
        });
    }

    [Fact]
    public void WhereConsentIsForcedARefusalLeadsBackToTheChoice() => Scenario.Run(driver =>
    {
        driver.Launch();
        driver.TapButton("btn_Details");
        // Switched on while the details are open, so the refusal on the next tap already falls
        // under it.
        AppService.SetForceAgree(true);
        driver.TapButton("btn_Cancel");
        driver.TapButton("btn_Back");
        // The refusal is recorded, yet the game stays in its first scene; accepting afterwards
        // replaces the recorded answer and lets the game start.
        Assert.Equal((Catalog.FirstScene, PrivacyState.Refuse), (Scenes.Current, AppService.GetPrivacyState()));

        driver.TapButton("btn_Accept");
        driver.WaitForFirstScreen();
        Assert.Equal(PrivacyState.Agree, AppService.GetPrivacyState());
    });

    [Fact]
    public void ThePanelsSayWhatThisCopySends() => Scenario.Run(driver =>
    {
        // Builds a new copy of the template on each call, so the result follows the settings in
        // force at that moment. The texts are joined, so a phrase is found in whichever of them
        // holds it.
        static string TextOf(string template) => string.Join(
            ' ', Resources.LoadTemplate(template)!.Instantiate().GetAllInChildren<Text>().Select(text => text.Value));

        Assert.Contains("Nothing is sent", TextOf("UIPrivacy"));
        Assert.DoesNotContain("Privacy policy", TextOf("UIPrivacy"));
        Assert.DoesNotContain("industry's own sites", TextOf("UIIndustryOptOut"));

        // With just the backend set, the panel owns up to the ID and facts; the log is added once
        // the analytics address is set too.
        Settings.Override("backend_address", "https://example.org");
        Assert.Contains("The ID and facts", TextOf("UIPrivacy"));
        Assert.DoesNotContain("analytics server", TextOf("UIPricayDetail"));

        Settings.Override("analytics_address", "https://example.org");
        Assert.Contains("The log, the ID", TextOf("UIPrivacy"));
        Assert.Contains("analytics server", TextOf("UIPricayDetail"));
        Assert.DoesNotContain("offline", TextOf("UIPricayDetail"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePolicyShowsWholeAboveThePageLink(bool tablet) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            DataStorage.SetString("appparams", "privacy_url", "https://example.org/policy", false);
            driver.Launch();
            // The wording depends on the two addresses, so the fit is measured with both empty and
            // with both set.
            foreach (var server in new[] { "", "https://example.org" })
            {
                Settings.Override("backend_address", server);
                Settings.Override("analytics_address", server);
                foreach (var template in new[] { "UIPricayDetail", "UIPrivacyPolicy" })
                {
                    var panel = Resources.LoadTemplate(template)!.Instantiate(Scenes.Find("Canvas"));
                    // The rectangles are read after two frames, once the new panel has been laid
                    // out.
                    driver.Frames(2);
                    var scroll = panel.SelfAndDescendants().Single(part => part.Name == "Scroll");
                    var window = scroll.WorldRect;
                    // A text whose bottom lies below the window's would have to be scrolled to;
                    // touching the edge is allowed.
                    Assert.All(scroll.GetAllInChildren<Text>(), text =>
                        Assert.True(text.SceneObject.WorldRect.Bottom >= window.Bottom, $"{template}: {text.Value}"));
                    panel.Destroy();
                }
            }

            driver.Frames();
        });

    /// <summary>
    /// The url does double duty: it is the address of the web view, and when empty it also leaves
    /// the two advertising hosts unset, so each page is measured with and without its link.
    /// </summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "")]
    [InlineData(false, "https://any.example/")]
    [InlineData(true, "https://any.example/")]
    public void APageOfALineOrTwoIsACardAsTallAsItsText(bool tablet, string url) =>
        Scenario.Run(new ScenarioOptions { Tablet = tablet }, driver =>
        {
            Settings.Override("ad_choices_host", url == "" ? "" : "choices.example");
            Settings.Override("ad_opt_out_host", url == "" ? "" : "optout.example");
            WebViewUI.Url = url;
            driver.Launch();
            foreach (var name in new[] { "UIAdPreferences", "UIIndustryOptOut", "UIWebView" })
            {
                var panel = Resources.LoadTemplate(name)!.Instantiate(Scenes.Find("Canvas"));
                driver.Frames(2);
                // The card comes from whichever component the panel carries, PrivacyPageUI or else
                // WebViewUI.
                var card = (panel.Get<PrivacyPageUI>()?.ViewContent ?? panel.Get<WebViewUI>()!.ViewContent!).WorldRect;
                // Hidden texts are left out, since their rectangles would distort the highest and
                // lowest edges below.
                var texts = panel.SelfAndDescendants().Where(part => part.Get<Text>() is not null && part.ActiveInHierarchy)
                    .Select(part => part.WorldRect).ToList();
                var bar = panel.SelfAndDescendants().Single(part => part.Name == "BottomBar").WorldRect;

                // Texts that do not rise above the top of the bottom bar belong to the bar and are
                // not expected inside the card.
                var inside = texts.Where(text => text.Top > bar.Top).ToList();
                Assert.All(inside, text => Assert.True(
                    card.Contains(text.Min) && card.Contains(text.Max), $"{name}: a text outside its card"));
                // The gap between the card's edge and the nearest text may be at most the padding,
                // so a card much taller than its text fails. Max throws on an empty list, so a
                // page without any text fails here too, although Assert.All would let it pass.
                Assert.InRange(card.Top - inside.Max(text => text.Top), 0, Theme.CardPadding);
                // The lower side may be larger by EdgeDepth.
                Assert.InRange(inside.Min(text => text.Bottom) - card.Bottom, 0, Theme.CardPadding + Theme.EdgeDepth);
                panel.Destroy();
                driver.Frames(2);
            }
        });

    [Fact]
    public void OnlyWebAddressesOpenAndThePageHidesWhileAway() => Scenario.Run(driver =>
    {
        static void NamePolicy(string url) => DataStorage.SetString("appparams", "privacy_url", url, false);
        static bool IsPageShown() => Scenes.Find("/Device/InAppWebView") is not null;

        Settings.Override("privacy_host", "example.org");
        driver.Launch();
        driver.TapButton("btn_Terms");
        // Reading the terms is counted as one opening but does not answer the question.
        Assert.Equal((PrivacyState.NotSet, 1), (AppService.GetPrivacyState(), AppService.GetPrivacyOpen()));

        // Files, bare paths and other schemes all give an empty in-app address, so none of them
        // can be loaded as the policy.
        Assert.All(["file:///etc/passwd", "/etc/passwd", "mailto:a@example.org", "javascript:void(0)"], url =>
        {
            NamePolicy(url);
            Assert.Equal("", PrivacyLinks.InAppPolicy);
        });

        NamePolicy("https://example.org/policy");
        driver.TapButton("btn_Details");
        driver.TapButton("btn_Browser");
        // In order of the taps: btn_Terms opened the page on privacy_host, and btn_Browser the
        // policy named just before the details were opened.
        Assert.Equal(["http://example.org/privacy/", "https://example.org/policy"], driver.Host.OpenedUrls);
        Assert.Equal(new WebViewInsets(0, 0, 264, 0), Scenes.FindComponent<PrivacyDetailUI>()!.WebView!.Insets);

        // The web page is an object of its own under /Device, outside the panel, so it has to be
        // hidden, shown again and finally removed along with it.
        driver.Minimize();
        Assert.False(IsPageShown());
        driver.Restore();
        Assert.True(IsPageShown());
        driver.TapButton("btn_Accept");
        driver.WaitForFirstScreen();
        Assert.False(IsPageShown());
    });

    [Fact]
    public void TheOtherPagesOpenTheirSitesLieAboveTheTutorialAndClose() => Scenario.Run(driver =>
    {
        Settings.Override("ad_choices_host", "choices.example");
        Settings.Override("ad_opt_out_host", "optout.example");
        WebViewUI.Url = "https://any.example/";
        // The first level's tutorial raises the board above the views.
        driver.StartGame(topLevel: 1);
        var play = driver.WaitForView<PlayScreen>();
        driver.WaitForBoard();
        driver.Seconds(1);

        // Beside the letter, on the tile's face.
        var face = driver.Board.FindCharBtn(1, 1)!.SceneObject.WorldRect;
        var tile = face.Min + (face.Size * 0.25f);
        var lit = driver.ColorAt(tile);
        foreach (var name in new[] { "UIAdPreferences", "UIIndustryOptOut", "UIWebView" })
        {
            // Each panel is opened twice, closed once by its button and once by Back, which is why
            // each site is expected twice in a row at the end.
            foreach (var close in new Action[] { () => driver.TapButton("btn_Close"), driver.Back })
            {
                Resources.LoadTemplate(name)!.Instantiate(Scenes.Find("UIRoot"));
                driver.Frames(2);

                // Dimmed by the panel's scrim, so the panel lies above the board.
                var dimmed = driver.ColorAt(tile);
                // The three channels together must fall below half of their unshaded sum: with 2.4
                // before, anything from 1.2 up fails.
                Assert.True(dimmed.R + dimmed.G + dimmed.B < (lit.R + lit.G + lit.B) / 2, $"{name}: {dimmed}");
                driver.TapButton("btn_Browser");
                close();
                driver.Frames(2);
                Assert.Empty(Scenes.FindComponents<WebPanelUI>());
                Assert.Null(Scenes.Find("/Device/InAppWebView"));
            }
        }

        // The same screen object must still be there, so opening and closing panels has not
        // rebuilt the level.
        Assert.Same(play, driver.WaitForView<PlayScreen>());
        QV_ViewManager.main.PopupDialogByDef("OPTOUTSTEPSDialog");
        driver.TapButton("IndustryOptOut");
        driver.TapButton("Done");
        driver.WaitForView<PlayScreen>();
        string[] sites = ["http://choices.example/", "http://optout.example/", "https://any.example/"];
        // Seven addresses: two for each of the three pages, then the opt-out site once more from
        // the dialog's IndustryOptOut button.
        Assert.Equal([.. sites.SelectMany(site => new[] { site, site }), sites[1]], driver.Host.OpenedUrls);
    });

    [Fact]
    public void InsetsAreTruncatedSharesOrPoints() => Scenario.Run(driver =>
    {
        // The figures fit a surface of 1080 by 1920: 0.1 of 1920 is 192, 0.2 of 1080 is 216, 0.5
        // of 1080 is 540, and 120 / 1334 of 1920 is 172.7, cut to 172 rather than rounded to 173.
        Assert.Equal(new WebViewInsets(192, 216, 172, 540), KaWebViewInsets.GetRect(0.1f, 0.2f, 0.5f, 120 / 1334f));

        var corner = new SceneObject("Corner", UiRoot.BuildCanvas().SceneObject)
            .Sized(540, 960).Pin(Alignment.LowerLeft);
        // The object fills the lower left quarter of the canvas, so half of 1334 points, 667,
        // stays free above it and half of 750, 375, to its right.
        Assert.Equal(new WebViewInsets(667, 0, 0, 375), KaWebViewInsets.GetRect(corner, "Canvas"));
        // Measured against its own name the object leaves no margin, so all four insets are zero.
        Assert.Equal(default, KaWebViewInsets.GetRect(corner, "Corner"));
    });
}
