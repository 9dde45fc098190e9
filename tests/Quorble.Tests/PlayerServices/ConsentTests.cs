using Tamberlo.App;
using Tamberlo.Common;
using Tamberlo.Utils;

namespace Quorble.Tests;

public class ConsentTests
{
    [Theory]
    [InlineData(false, "btn_Ok", PrivacyState.Agree)]
    [InlineData(true, "btn_Details btn_Accept", PrivacyState.Agree)]
    [InlineData(false, "btn_Details btn_Cancel", PrivacyState.Refuse)]
    public void EitherAnswerStartsTheGameAndIsNotAskedAgain(bool tablet, string buttons, PrivacyState answer)
    {
        using var folder = new TempFolder();
        Scenario.Run(new ScenarioOptions { Folder = folder, Tablet = tablet }, driver =>
        {
            driver.Launch();
            foreach (var button in buttons.Split(' '))
            {
                driver.Seconds(0.5);
                Assert.Empty(driver.BadTexts());
                driver.TapButton(button);
            }

            driver.WaitForFirstScreen();
        });
        var expected = (int)answer;
        Scenario.Run(folder, driver =>
        {
            driver.Launch();
            driver.WaitForFirstScreen();
            Assert.Equal(expected, (int)AppService.GetPrivacyState());
        });
    }

    [Fact]
    public void WhereConsentIsForcedARefusalLeadsBackToTheChoice() => Scenario.Run(driver =>
    {
        driver.Launch();
        driver.TapButton("btn_Details");
        AppService.SetForceAgree(true);
        driver.TapButton("btn_Cancel");
        driver.TapButton("btn_Back");
        Assert.Equal((Catalog.FirstScene, PrivacyState.Refuse), (Scenes.Current, AppService.GetPrivacyState()));

        driver.TapButton("btn_Accept");
        driver.WaitForFirstScreen();
        Assert.Equal(PrivacyState.Agree, AppService.GetPrivacyState());
    });

    [Fact]
    public void ThePanelsSayWhatThisCopySends() => Scenario.Run(driver =>
    {
        static string TextOf(string template) => string.Join(
            ' ', Resources.LoadTemplate(template)!.Instantiate().GetAllInChildren<Text>().Select(text => text.Value));

        Assert.Contains("Nothing is sent", TextOf("UIPrivacy"));
        Assert.DoesNotContain("Privacy policy", TextOf("UIPrivacy"));

        Settings.Override("backend_address", "https://example.org");
        Assert.Contains("The ID and facts", TextOf("UIPrivacy"));
        Assert.DoesNotContain("analytics server", TextOf("UIPricayDetail"));

        Settings.Override("analytics_address", "https://example.org");
        Assert.Contains("The log, the ID", TextOf("UIPrivacy"));
        Assert.Contains("analytics server", TextOf("UIPricayDetail"));
        Assert.DoesNotContain("offline", TextOf("UIPricayDetail"));
    });

    [Fact]
    public void OnlyWebAddressesOpenAndThePageHidesWhileAway() => Scenario.Run(driver =>
    {
        static void NamePolicy(string url) => DataStorage.SetString("appparams", "privacy_url", url, false);
        static bool IsPageShown() => Scenes.Find("/Device/InAppWebView") is not null;

        Settings.Override("privacy_host", "example.org");
        driver.Launch();
        driver.TapButton("btn_Terms");
        Assert.Equal((PrivacyState.NotSet, 1), (AppService.GetPrivacyState(), AppService.GetPrivacyOpen()));

        Assert.All(["file:///etc/passwd", "/etc/passwd", "mailto:a@example.org", "javascript:void(0)"], url =>
        {
            NamePolicy(url);
            Assert.Equal("", PrivacyLinks.InAppPolicy);
        });

        NamePolicy("https://example.org/policy");
        driver.TapButton("btn_Details");
        driver.TapButton("btn_Browser");
        Assert.Equal(["http://example.org/privacy/", "https://example.org/policy"], driver.Host.OpenedUrls);
        Assert.Equal(new WebViewInsets(0, 0, 264, 0), Scenes.FindComponent<PrivacyDetailUI>()!.WebView!.Insets);

        driver.Minimize();
        Assert.False(IsPageShown());
        driver.Restore();
        Assert.True(IsPageShown());
        driver.TapButton("btn_Accept");
        driver.WaitForFirstScreen();
        Assert.False(IsPageShown());
    });

    [Fact]
    public void TheOtherPagesOpenTheirSitesAndClose() => Scenario.Run(driver =>
    {
        Settings.Override("ad_choices_host", "choices.example");
        Settings.Override("ad_opt_out_host", "optout.example");
        WebViewUI.Url = "https://any.example/";
        driver.StartGame(topLevel: 5);
        foreach (var name in new[] { "UIAdPreferences", "UIIndustryOptOut", "UIWebView" })
        {
            Resources.LoadTemplate(name)!.Instantiate(Scenes.Find("UIRoot"));
            driver.TapButton("btn_Browser");
            driver.TapButton("btn_Close");
            driver.Frames(2);
            Assert.Null(Scenes.Find("/Device/InAppWebView"));
        }

        Assert.IsType<WebViewUI>(Assert.Single(Scenes.FindComponents<WebPanelUI>())).SceneObject.Destroy();
        QV_ViewManager.main.PopupDialogByDef("OPTOUTSTEPSDialog");
        driver.TapButton("IndustryOptOut");
        driver.TapButton("Done");
        driver.WaitForView<HomeScreen>();
        Assert.Equal(
            ["http://choices.example/", "http://optout.example/", "https://any.example/", "http://optout.example/"],
            driver.Host.OpenedUrls);
    });

    [Fact]
    public void InsetsAreTruncatedSharesOrPoints() => Scenario.Run(driver =>
    {
        Assert.Equal(new WebViewInsets(192, 216, 172, 540), KaWebViewInsets.GetRect(0.1f, 0.2f, 0.5f, 120 / 1334f));

        var corner = new SceneObject("Corner", UiRoot.BuildCanvas().SceneObject)
            .Sized(540, 960).Pin(Alignment.LowerLeft);
        Assert.Equal(new WebViewInsets(667, 0, 0, 375), KaWebViewInsets.GetRect(corner, "Canvas"));
        Assert.Equal(default, KaWebViewInsets.GetRect(corner, "Corner"));
    });
}
