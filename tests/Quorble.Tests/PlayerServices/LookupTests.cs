/*
 * Runs shared puzzles and word lookups against a loopback server, whose address is put into the
 * settings before the first call. Answers arrive through callbacks, so the helpers store them and
 * keep the driver going until they are there. A test changes the server's replies through Respond
 * and reads what was asked from Requests, which goes on growing through the whole test.
 */
using static QV_QueryWordStatus;

namespace Quorble.Tests;

public class LookupTests
{
    [Fact]
    public void SharedPuzzlesAreCreatedFetchedAndPassed() => Scenario.Run(driver =>
    {
        const string Puzzle = """{"words":["A","B"]}""";
        using var server = new LoopbackServer();
        Settings.Override("backend_address", server.Address);
        Ovx.Start();
        string Answers(Reply reply)
        {
            var answers = new string?[3];
            server.Respond = _ => reply;
            // A null id is turned into "none", because a null left in the array means that the
            // callback has not come and the wait would never end.
            QV_Puzzle.CreatePuzzle(Puzzle, id => answers[0] = id ?? "none");
            QV_Puzzle.FetchPuzzle("7", (code, puzzle) => answers[1] = $"{code}{puzzle}");
            QV_Puzzle.PassPuzzle("7", passed => answers[2] = $"{passed}");
            driver.Until(() => !answers.Contains(null));
            return string.Join(' ', answers);
        }

        // The puzzle travels as a JSON string inside the reply; code 0 with its text appended
        // shows that it came back unchanged.
        Assert.Equal(
            $"7 0{Puzzle} True",
            Answers($$"""{ "result": 1, "puzzle_id": 7, "puzzle": {{(JsonNode)Puzzle}} }"""));
        Assert.Equal("none 1 True", Answers("""{ "result": 1 }"""));
        // An id given as text is accepted, but without a "result" the pass counts as failed.
        Assert.Equal("7 1 False", Answers("""{ "puzzle_id": "7" }"""));
        // A dropped connection gives code 2, which sets it apart from code 1 for a reply that
        // holds no puzzle.
        Assert.Equal("none 2 False", Answers(Reply.Drop));

        var upload = server.Requests.First(request => request.Form.ContainsKey("createpuzzle"));
        Assert.Equal(("/p/", Puzzle), (upload.Path, JsonNode.Parse(upload.Form["createpuzzle"]).Children[0].Text));
        // Four rounds of three calls each record one event per call, failed ones included.
        Assert.Equal(12, Ovx.Names.Split(' ').Count(name => name.StartsWith("puzzle_", StringComparison.Ordinal)));
    });

    [Fact]
    public void DefinitionsComeFromOneSourceAndAreFetchedOnce() => Scenario.Run(driver =>
    {
        // "/v4/word.json/run/definitions" splits into an empty part, "v4", "word.json", "run" and
        // "definitions", so index 3 is the word.
        using var server = new LoopbackServer(request => request.Path.Split('/')[3] switch
        {
            "run" => """
                [{ "text": "no part", "sourceDictionary": "B" },
                 { "text": "to hurry", "partOfSpeech": "verb-transitive", "sourceDictionary": "A" },
                 { "text": "other", "partOfSpeech": "noun", "sourceDictionary": "B" },
                 { "text": "", "partOfSpeech": "noun", "sourceDictionary": "A" },
                 { "text": "a jog", "partOfSpeech": "gerund", "sourceDictionary": "A" }]
                """,
            "Run" => """[{ "text": "a place", "sourceDictionary": "C" }, { "text": "x", "sourceDictionary": "D" }]""",
            _ => Reply.Status(404),
        });
        Settings.Override("dictionary_address", server.Address);

        var found = LookUp(driver, "rUn");
        // For "run" the meanings from A are kept, without the empty one, and those from B are
        // dropped although B comes first. No entry for "Run" names a part of speech, so its first
        // source, C, is used. The third spelling gets a 404 and adds nothing.
        Assert.Equal(
            ["run vt. to hurry", "run gerund a jog", "Run  a place"],
            found.queryWordDefinitions!.SelectMany(spelling => spelling.wordDefinitions.Select(
                meaning => $"{spelling.word} {meaning.partOfSpeech} {meaning.wordDefinition}")));
        // The same object comes back and the server still counts three requests, one per spelling,
        // so the second lookup was answered from memory.
        Assert.Same(found, LookUp(driver, "rUn"));
        Assert.Equal(3, server.Requests.Count);

        // Both words have fewer than three spellings, and the second must not reach out of its place in the path.
        LookUp(driver, "a");
        LookUp(driver, "../?#");
        // Sorted so that the order in which the spellings are asked does not matter. "a" makes two
        // requests, but "../?#" has no letter case and makes one.
        Assert.Equal(
            ["/v4/word.json/..%2F%3F%23/definitions", "/v4/word.json/A/definitions", "/v4/word.json/a/definitions"],
            server.Requests.Skip(3).Select(request => request.Path).Order(StringComparer.Ordinal));
    });

    [Fact]
    public void ThePackagedDictionaryOnlyFillsInForAnEmptyAnswer() => Scenario.Run(driver =>
    {
        Resources.Replace("Data/extra_dictionary", """
            { "words": [{ "word": "quorble", "queryWordDefinitions": [
              { "word": "quorble", "wordDefinitions": [{ "partOfSpeech": "n.", "wordDefinition": "a game" }] }] }] }
            """);
        using var server = new LoopbackServer(Reply.Hang);
        Settings.Override("dictionary_address", server.Address);
        // The packaged entry exists, yet a timeout is reported as such, and so is the error below.
        // Neither result is remembered, since the same word is asked again each time.
        Assert.Equal(QueryWordTimeout, LookUp(driver, "quorble").queryWordStatus);

        server.Respond = _ => Reply.Status(500);
        Assert.Equal(QueryWordError, LookUp(driver, "quorble").queryWordStatus);

        server.Respond = _ => "[]";
        // The packaged entry is matched by exact case: the capital finds nothing, while the
        // lower-case word on the next line does.
        Assert.Equal(QueryWordEmpty, LookUp(driver, "Quorble").queryWordStatus);
        Assert.Equal("a game", LookUp(driver, "quorble").queryWordDefinitions![0].wordDefinitions[0].wordDefinition);
    });

    private static QV_QueryWordRet LookUp(Driver driver, string word)
    {
        QV_QueryWordRet? result = null;
        QV_Dictionary.QueryWord(word, answer => result = answer);
        driver.Until(() => result is not null);
        return result!;
    }
}
