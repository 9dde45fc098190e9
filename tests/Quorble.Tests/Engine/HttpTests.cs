/*
 * Runs Http against small servers on the loopback address and checks what is sent, what comes back
 * and how requests fail. A request is only queued when it is made; frames run by the driver carry
 * it on, so the tests make their requests first, then step frames and read the results. Failures
 * appear as an error text on the request and are not thrown at the caller. The server's reply
 * function decides by path which behaviour a request meets.
 */
using System.Globalization;
using System.Text;

namespace Quorble.Tests;

public class HttpTests
{
    [Fact]
    public void SendsFormsAndBodiesAndAnswersOnTheMainThread() => Scenario.Run(driver =>
    {
        using var server = new LoopbackServer(request => $"é {request.Method}");
        var form = Http.Post(server.Address + "/a/", new HttpForm().Add("z", "a b&é=+").Add("a", 1));
        var completions = new List<bool>();
        // This listener throws on purpose. The exception is logged, and the form request must
        // still end with its text and no error, and the other requests must complete too.
        form.Completed += _ => throw new InvalidOperationException("A listener's failure ends only its own request.");
        var get = Http.Get(server.Address + "/g?q=1");
        get.Completed += _ => completions.Add(Host.IsMainThread);
        Http.Post(server.Address + "/j", Encoding.UTF8.GetBytes("{}"), 0,
            new Dictionary<string, string> { ["Content-Type"] = "application/json", ["X-Key"] = "k" });

        // Nothing completes inside the call that makes the request, so a listener added right
        // after it cannot miss the answer.
        Assert.False(form.IsDone);
        driver.Frames();

        // Taking the logged exception also keeps the scenario from failing on it at its end.
        Assert.Single(driver.TakeExceptions());
        Assert.Equal([true], completions);
        Assert.Equal(("é POST", "é GET", null), (form.Text, get.Text, form.Error));
        Assert.Equal("HTTP/1.1 200 OK", get.Headers["STATUS"]);
        // Looked up by path, because the order in which the requests reach the server is not part
        // of the check.
        var sent = server.Requests.ToDictionary(request => request.Path);
        // Fields keep the order they were added in. A space becomes a plus, é its two UTF-8 bytes
        // %C3%A9, and the characters with a meaning in forms (&, =, +) are escaped.
        Assert.Equal("z=a+b%26%C3%A9%3D%2B&a=1", sent["/a/"].Body);
        Assert.Equal(HttpForm.ContentType, sent["/a/"].Headers["Content-Type"]);
        Assert.Equal(("application/json", "k"), (sent["/j"].Headers["Content-Type"], sent["/j"].Headers["X-Key"]));
    });

    [Fact]
    public void EveryFailureEndsWithAnErrorText() => Scenario.Run(driver =>
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/hang" => Reply.Hang,
            "/drop" => Reply.Drop,
            _ => Reply.Status(503, "busy"),
        });
        // None of these addresses names an HTTP host. Such a request neither throws nor ends at
        // once: it fails in a later frame without having gone on the wire.
        string[] hostless = ["", "/a/", "https:///a/", "file:///etc/hosts"];
        var refused = hostless.Select(url => Http.Get(url)).ToList();
        var (busy, dropped) = (Http.Get(server.Address), Http.Get(server.Address + "/drop"));
        var (slow, aborted) = (Http.Get(server.Address + "/hang", timeout: 2), Http.Get(server.Address + "/hang"));
        Assert.DoesNotContain(refused, request => request.IsDone || request.IsOnTheWire);

        driver.Frames();
        Assert.All([.. refused, dropped], request => Assert.NotEmpty(request.Error!));
        // An error status is still an answer: its code and text can be read though the request did
        // not succeed.
        Assert.Equal((503, "busy", false), (busy.StatusCode, busy.Text, busy.Succeeded));

        aborted.Abort();
        // Until counts the frames it runs. Two seconds at 60 frames each are 120, and the earlier
        // Frames call has already used part of them, hence the small range.
        Assert.InRange(driver.Until(() => slow.IsDone), 118, 120);
        Assert.Equal(("Request timeout", "Request aborted"), (slow.Error, aborted.Error));
        // Ended requests must leave the pending list, whether they were answered, refused,
        // dropped, timed out or aborted.
        Assert.Empty(Http.Pending);
    });

    // A reply that says its length is refused before it is read; one that does not, once it has gone past the limit.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReplyAbove4MiBFailsUnread(bool sized) => Scenario.Run(driver =>
    {
        const int Limit = 4 << 20;
        using var server = new LoopbackServer(request =>
        {
            // The path carries the wanted length, so "/4194304" is answered with exactly 4 MiB.
            var body = new byte[int.Parse(request.Path[1..], CultureInfo.InvariantCulture)];
            return sized ? new Reply(200, body) : Reply.Unsized(body);
        });
        var (largest, larger) = (Http.Get($"{server.Address}/{Limit}"), Http.Get($"{server.Address}/{Limit + 1}"));

        driver.Until(() => largest.IsDone && larger.IsDone);

        Assert.Equal((true, Limit), (largest.Succeeded, largest.Bytes.Length));
        // The status is known from the reply's head, so it stays 200, but no part of the body is
        // handed out.
        Assert.Equal((false, 200, 0), (larger.Succeeded, larger.StatusCode, larger.Bytes.Length));
        Assert.Contains("larger than 4 MiB", larger.Error);
    });

    // Another port, another name for this computer and another scheme each make another host.
    [Fact]
    public void RedirectsAreFollowedOnlyOnTheRequestsOwnHost() => Scenario.Run(driver =>
    {
        using var elsewhere = new LoopbackServer("elsewhere");
        // Made without a reply function, as that function needs the server's own address.
        using var home = new LoopbackServer();
        // Splitting "/kept" gives an empty first part, which the discards skip. 307 and 308 repeat
        // the POST with its body, while 303 turns it into a GET without one. "/chain/4" takes five
        // redirects, through 3, 2, 1 and 0 to "/echo", and is the longest chain allowed;
        // "/chain/5" needs a sixth.
        home.Respond = request => request.Path.Split('/') switch
        {
            [_, "kept"] => Reply.Redirect(307, "/echo"),
            [_, "changed"] => Reply.Redirect(303, home.Address + "/echo"),
            [_, "chain", "0"] => Reply.Redirect(308, "../echo"),
            [_, "chain", var more] => Reply.Redirect(307, $"/chain/{int.Parse(more, CultureInfo.InvariantCulture) - 1}"),
            [_, "port"] => Reply.Redirect(307, elsewhere.Address + "/echo"),
            [_, "name"] => Reply.Redirect(302, home.Address.Replace("127.0.0.1", "localhost") + "/echo"),
            [_, "scheme"] => Reply.Redirect(301, home.Address.Replace("http:", "https:") + "/echo"),
            _ => $"{request.Method} {request.Body}",
        };
        (string Path, string? Text, string? Error)[] cases =
        [
            ("/kept", "POST a=1", null), ("/changed", "GET ", null), ("/chain/4", "POST a=1", null),
            ("/chain/5", null, "More than 5 redirects"), ("/port", null, "another host"),
            ("/name", null, "another host"), ("/scheme", null, "another host"),
        ];
        var requests = cases.Select(test => Http.Post(home.Address + test.Path, new HttpForm().Add("a", 1))).ToList();

        driver.Until(() => requests.All(request => request.IsDone));

        // The path stands on both sides of the comparisons only so that a failure names its case.
        foreach (var ((path, text, error), request) in cases.Zip(requests))
        {
            Assert.Equal((path, error == null), (path, request.Succeeded));
            Assert.Equal((path, text ?? ""), (path, request.Text));
            // For a case without an error both texts are empty, and the check passes.
            Assert.Contains(error ?? "", request.Error ?? "", StringComparison.Ordinal);
        }
        // The refused redirect must not even be sent to the other server.
        Assert.Empty(elsewhere.Requests);
    });
}
