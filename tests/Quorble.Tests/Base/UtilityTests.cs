/*
 * Checks the remaining helpers: random draws, collection and string extensions, encryption, deep
 * cloning and web requests. The draws are judged by counting outcomes, the others by exact
 * results. Only the draws and the requests run in a Scenario; the requests also need a local
 * server and the driver's time.
 */
using System.Security.Cryptography;

namespace Quorble.Tests;

public class UtilityTests
{
    [Fact]
    public void DrawsAreUniformAndWithinTheirBounds() => Scenario.Run(_ =>
    {
        // Joins each draw into a string and counts it, with 2000 draws expected per outcome. The
        // range allows 150 either way, about 3.5 standard deviations or more for the cases below.
        static void AssertUniform<T>(int outcomes, Func<IEnumerable<T>> draw)
        {
            var counts = Enumerable.Range(0, outcomes * 2000).CountBy(_ => string.Concat(draw())).ToList();
            Assert.Equal(outcomes, counts.Count);
            Assert.All(counts, count => Assert.InRange(count.Value, 1850, 2150));
        }

        var weights = new Dictionary<string, int> { ["never"] = 0, ["a"] = 1, ["b"] = 1 };
        // Three items have 3! = 6 orders. Three distinct numbers out of five make 10 sets, so
        // RandDistinctInts must return each set in one fixed order, or there would be 60 outcomes.
        AssertUniform(6, () => KaRandom.RandomSortList([1, 2, 3]));
        AssertUniform(10, () => KaRandom.RandDistinctInts(5, 3));
        AssertUniform(2, () => KaRandom.RandKeyFromRatioDict(weights));
        // Asking for more than the list holds gives the whole list here, while the variant without
        // Safe throws.
        Assert.Equal([1, 2, 3], KaRandom.SafeRandValuesFromList([1, 2, 3], 4));
        Assert.Equal("collectCount=4 is large than list.count=3",
            Assert.Throws<ArgumentException>(() => KaRandom.RandValuesFromList([1, 2, 3], 4)).Message);
    });

    [Fact]
    public void ExtensionsHandleTiesEndsAndMerges()
    {
        int[] numbers = [3, 7, 7, 1, 1];
        // Ties go to the first position, and an empty list gives -1.
        Assert.Equal((1, 3, -1), (numbers.KaIndexOfMax(), numbers.KaIndexOfMin(), Array.Empty<int>().KaIndexOfMax()));
        Assert.Equal(["de", "", ""],
            new[] { (3, 10), (7, 2), (1, -1) }.Select(at => "abcde".KaSubstringSafe(at.Item1, at.Item2)));

        var map = new Dictionary<string, string> { ["a"] = "own" };
        map.KaMerge(new Dictionary<string, string> { ["a"] = "other", ["b"] = "" });
        // Merging a map into itself must not fail on changing it while it is being read.
        map.KaMergeOverwrite(map);
        map.KaAddpendValue("a", "x");
        map.KaAddpendValue("b", "x");
        // The separator is added only after existing text, so the empty b becomes x and not ;x.
        Assert.Equal(["own;x", "x"], map.Values);
    }

    [Fact]
    public void TheCipherTakesItsKeyAndIvFromThePassword()
    {
        // These 32 ASCII characters make a 256-bit key. The first 16 alone are also valid, as a
        // 128-bit key, but 20 fit no AES key size and throw.
        const string Password = "0123456789abcdef0123456789ABCDEF";

        // From OpenSSL's aes-256-cbc with that key and its first half as the IV.
        Assert.Equal("xonhbjUZO0YA5Z0QArD2on==", AESEncryptUtils.AESEncrypt("héllo", Password));
        Assert.Equal("héllo",
            AESEncryptUtils.AESDecrypt(AESEncryptUtils.AESEncrypt("héllo", Password[..16]), Password[..16]));
        Assert.Throws<CryptographicException>(() => AESEncryptUtils.AESEncrypt("x", Password[..20]));
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", KaMd5Utils.Md5Sum(""));
    }

    [Fact]
    public void ACloneKeepsTheShapeOfTheGraphAndSharesNothing()
    {
        var shared = new List<int> { 1 };
        var grid = new object?[,] { { 1, null }, { "x", shared } };
        var graph = new Dictionary<string, object> { ["list"] = shared, ["grid"] = grid };
        // The graph contains itself, so cloning ends only if objects already copied are
        // remembered.
        graph["self"] = graph;

        var copy = KaCloneUtils.Clone(graph);
        shared.Add(2);

        Assert.Equal([1], (List<int>)copy["list"]);
        // The list was reachable by two paths and must be one object in the copy too.
        Assert.Same(copy["list"], ((object[,])copy["grid"])[1, 1]);
        Assert.Same(copy, copy["self"]);
        Assert.Throws<NotSupportedException>(() => KaCloneUtils.Clone<Action[]>([() => { }]));
    }

    [Fact]
    public void RequestsObeyTheNetworkFlags() => Scenario.Run(driver =>
    {
        using var server = new LoopbackServer("pong");
        var answers = new List<string?>();
        KaTaskUtils.Init();
        KaDebug.Instance.SetDebugFlag(DebugConfigKey.NetSlow, 1);
        KaNetUtils.WebRequestGet(server.Address, 5, request => answers.Add(request?.Text));
        // The flag is raised after the get was issued, and that request still succeeds, so only
        // the post is refused.
        KaDebug.Instance.SetDebugFlag(DebugConfigKey.NetDown, 1);
        KaNetUtils.WebRequestPost(server.Address, new HttpForm(), request => answers.Add(request?.Text));

        // The slow flag holds back both answers for about 8 seconds, and the get isn't even sent
        // before then. The refused post never reaches the server, hence the single request.
        driver.Seconds(7.9);
        Assert.Empty(answers);
        Assert.Empty(server.Requests);
        driver.Seconds(0.2);

        Assert.Equal([null, "pong"], answers);
        Assert.Single(server.Requests);
        Assert.False(KaNetUtils.GetNetworkReachable());
    });
}
