/*
 * Checks the two ways to rewards from outside the shop, codes redeemed at the backend and mails in
 * the inbox. Both carry lists of actions, and the tests follow these to the hint count, the
 * removed ads and the alert shown to the player. A loopback server plays the backend for the
 * codes, while mails are handed straight to QV_Mail or put in its data files. What must survive a
 * restart is tested by running two scenarios on one folder.
 */
namespace Quorble.Tests;

public class RewardTests
{
    private const string ThreeHints = """[{ "action": "get_item", "item_name": "hint", "value": 3 }]""";

    private static int Hints => QV_ItemMgr.GetItemCount("hint");

    [Fact]
    public void ACodeIsCheckedAtTheBackendAndRewarded() => Scenario.Run(driver =>
    {
        // From one hint the count must reach 6: the first action adds 5 and the one without a
        // value adds nothing. The unknown action is passed over without stopping remove_ad behind
        // it.
        JsonNode actions = """
            [{ "action": "get_item", "item_name": "hint", "value": 5 }, { "action": "get_item", "item_name": "hint" },
             { "action": "unheard_of" }, { "action": "remove_ad" }]
            """;
        using var server = new LoopbackServer(
            $$"""{ "result": 1, "redeem_data": { "complete_msg": "Enjoy", "actions": {{actions}} } }""");
        driver.StartGame(topLevel: 5, hints: 1);
        Settings.Override("backend_address", server.Address);
        // The log is switched on because the last assert looks for the code in it. With the log
        // off, its absence would prove nothing.
        QV_DebugForQV.SetLogEnable("redeem", true);

        Assert.Equal((0, "Enjoy"), Redeem(driver, "GIFT42"));
        Assert.Equal((6, true), (Hints, QV_AdsUtils.IsRemoveAds()));
        var sent = JsonNode.Parse(server.Requests.Single(request => request.Path == "/r/").Form["fetchredeem"]);
        Assert.Equal(["target", "device_model", "device_type", "did", "aid", "ver", "redeem_id"], sent.Keys);
        Assert.Equal("GIFT42", sent["redeem_id"].Text);
        Assert.DoesNotContain(driver.Logged, entry => entry.Message.Contains("GIFT42"));
    });

    [Fact]
    public void EachWayACodeFailsHasItsResultAndAlert() => Scenario.Run(driver =>
    {
        var texts = QV_LocalizationForQV.localizationInfo;
        // An empty code has its own result, 1. The next code fails with 3 because no backend
        // address is set yet, so both must come before the server is.
        Assert.Equal((1, texts.RedeemErrorMsgNullId), Redeem(driver, ""));
        Assert.Equal((3, texts.RedeemErrorMsgNet), Redeem(driver, "NOBACKEND"));

        // The status counts before the body, so a 500 fails with 3 even though its text says
        // result 1. An unreadable body and a refusal share code 4, but a refusal brings its own
        // message. Broken actions do not turn an accepted code into a failure; it ends with 0 and
        // the standard success text.
        using var server = new LoopbackServer();
        Settings.Override("backend_address", server.Address);
        (Reply Reply, int Code, string? Message)[] cases =
        [
            (Reply.Hang, 2, texts.RedeemErrorMsgNet),
            (Reply.Status(500, """{ "result": 1 }"""), 3, texts.RedeemErrorMsgNet),
            ("<html>", 4, texts.RedeemErrorMsgNet),
            ("""{ "result": 0, "error_msg": "Used up" }""", 4, "Used up"),
            ("""{ "result": 1, "redeem_data": { "actions": "[{" } }""", 0, texts.RedeemSuccessMsg),
        ];
        foreach (var (reply, code, message) in cases)
        {
            server.Respond = _ => reply;
            Assert.Equal((code, message), Redeem(driver, "CODE"));
        }
    });

    [Fact]
    public void ASupportMailArrivesOnceAndPaysOnceAcrossRestarts()
    {
        // Both runs use this folder, so the second one finds what the first one saved, as after a
        // restart.
        using var folder = new TempFolder();
        Scenario.Run(folder, driver =>
        {
            driver.StartGame(topLevel: 5, hints: 0);
            var arrivals = 0;
            QV_EventDispatcher.Instance.AddListener(QV_Mail.EVENT_RECEIVE_MAIL, () => arrivals++);
            var items = JsonNode.Parse($$"""
                [{ "id": "a", "type": "support", "actions": {{ThreeHints}} }, { "id": "a", "type": "support" },
                 { "id": "b", "type": "support" }, { "id": "c", "type": "news" }, { "type": "support" }]
                """);
            // The list holds the same id twice and is delivered twice, yet the arrival is to be
            // announced once.
            QV_Mail.UpdateRemoteMail(items);
            QV_Mail.UpdateRemoteMail(items);
            QV_Mail.ReadMail(MailSource.Remote, "a", null);
            QV_Mail.ReadMail(MailSource.Remote, "a", null);
            // The second reading pays nothing, so the count stays at 3. No alert comes up for this
            // mail, unlike for mails without items.
            Assert.Equal((1, 3, null), (arrivals, Hints, driver.AlertMessage));
        });
        Scenario.Run(folder, driver =>
        {
            driver.StartGame();
            QV_Mail.ReadMail(MailSource.Remote, "a", null);
            Assert.Equal(3, Hints);
            // Mail a has been read, and neither the news mail nor the one without an id made it
            // into the inbox, which leaves b.
            Assert.Equal("b", Assert.Single(QV_Mail.GetAllUnreadMail()).mailId);
        });
    }

    [Fact]
    public void AMailWithoutItemsTellsHowItWent() => Scenario.Run(driver =>
    {
        const string Trouble = "Please contact us to fix it.";
        // Reads a mail that has nothing but actions and returns its alert. The message is taken
        // before the alert is answered, and the closing callback must have run once it is.
        string? Read(string actions)
        {
            var closed = false;
            QV_Mail.ReadMail(new QV_MailData(MailSource.Local, "", "id", "", "", actions), () => closed = true);
            var message = driver.AlertMessage;
            driver.AnswerAlert("OK");
            Assert.True(closed);
            return message;
        }

        driver.StartGame(topLevel: 5);
        Assert.Equal("Success", Read("""[{ "action": "super" }]"""));
        Assert.All(
            ["", "[]", "[{", """[{ "action": "unheard_of" }]"""], actions => Assert.Equal(Trouble, Read(actions)));
    });

    [Fact]
    public void ADamagedInboxStartsEmptyAndLocalMailsComeBetweenTheirDates() => Scenario.Run(driver =>
    {
        var now = QV_Utils.GetUtcDtSec();
        // The JSON breaks off before its closing brace, so the saved inbox cannot be read. Init
        // must start an empty one and keep the damaged file under another name.
        Storage.Data.WriteText(QV_Mail.mailDatasFile, """{ "localMailList": 7""");
        Resources.Replace("Data/mail_datas", $$"""
            { "localMailList": [
              { "mailId": "now", "mailSource": 2, "effectiveDate": {{now}}, "expiredDate": {{now}} },
              { "mailId": "later", "effectiveDate": {{now + 60}}, "expiredDate": {{now + 600}} },
              { "mailId": "undated" } ] }
            """);

        QV_Mail.Init();
        var first = Assert.Single(QV_Mail.GetAllUnreadMail());
        // This mail starts and expires in the same second, so both ends of its span count as
        // within it. The undated mail does not arrive.
        Assert.Equal(("now", MailSource.Local, now), (first.mailId, first.mailSource, first.receiveDate));
        Assert.True(Storage.Data.FileExists(QV_Mail.mailDatasFile + Storage.DamagedSuffix));

        driver.LeaveFor(TimeSpan.FromMinutes(2));
        // After 120 seconds the second mail is inside its span of 60 to 600. The first has expired
        // but stays, since it had already been received.
        Assert.Equal(["now", "later"], QV_Mail.GetAllUnreadMail().Select(mail => mail.mailId));
    });

    /// <summary>
    /// Redeems a code and returns its result with the alert's message. The result must still be
    /// missing while the alert is up and arrive when it is answered; without a callback the last
    /// line throws.
    /// </summary>
    private static (int Code, string? Message) Redeem(Driver driver, string code)
    {
        int? result = null;
        QV_Redeem.FetchRedeem(code, answer => result = answer);
        driver.Until(() => driver.AlertMessage is not null);
        var message = driver.AlertMessage;
        Assert.Null(result);
        driver.AnswerAlert("OK");
        return (result!.Value, message);
    }
}
