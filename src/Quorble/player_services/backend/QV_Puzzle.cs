/*
 * Sends player-made puzzles to the backend and reads its answers. Each public operation hands one
 * key and value to Post, which joins them with the device keys in a single form field and passes
 * the reply handler on to the network helper. The handler reads the reply through PlayerRequest,
 * logs a failure, runs the caller's callback and then reports a tracking event. No state is kept
 * between calls.
 */
namespace Lumacore.Public;

/// <summary>The backend's store of puzzles that players have made: upload one, fetch one, report one solved.</summary>
public static class QV_Puzzle
{
    public const string logTag = "puzzle";

    public const int Found = 0;
    public const int NotFound = 1;
    public const int NoReply = 2;

    private const string IdKey = "puzzle_id";
    private const string PuzzleKey = "puzzle";
    private const int TimeoutSeconds = 10;

    public static string severUrl => QV_Const.baseUrl + "/p/";

    /// <summary>The callback gets the new puzzle's id, or null.</summary>
    public static void CreatePuzzle(string puzzleJson, Action<string?>? callback) =>
        Post("createpuzzle", PuzzleKey, puzzleJson, TimeoutSeconds, request =>
        {
            if (request.IsDone)
                QV_DebugForQV.Log(logTag, "CreatePuzzle: " + request.Text);

            // The result code is not consulted here: an id in the reply is what makes a success. A
            // failed request yields an absent reply, and so a null id.
            var id = PlayerRequest.ReplyOf(request).Find(IdKey)?.Text;
            if (id is null)
                LogFailure(nameof(CreatePuzzle), request);
            callback?.Invoke(id);
            QV_Ovx.TrackeventPuzzleCreate(id ?? "0", id is null ? 0 : 1, WordCount(puzzleJson));
        });

    /// <summary>The callback gets one of the three codes and, when found, the puzzle's JSON text.</summary>
    public static void FetchPuzzle(string puzzleId, Action<int, string?>? callback) =>
        Post("fetchpuzzle", IdKey, puzzleId, TimeoutSeconds, request =>
        {
            var reply = PlayerRequest.ReplyOf(request);
            // Both the result 1 and a puzzle are needed; an accepted reply without a puzzle takes
            // the failure path below.
            if (PlayerRequest.IsAccepted(reply) && reply.Find(PuzzleKey)?.Text is { } puzzle)
            {
                callback?.Invoke(Found, puzzle);
                QV_Ovx.TrackeventPuzzleFetch(puzzleId, 1, WordCount(puzzle));
                return;
            }

            LogFailure(nameof(FetchPuzzle), request);
            // A request that succeeded without bringing a puzzle counts as NotFound, even if its
            // text was not JSON; a failed or unfinished one is NoReply.
            callback?.Invoke(request.Succeeded ? NotFound : NoReply, null);
            QV_Ovx.TrackeventPuzzleFetch(puzzleId, 0, "");
        });

    /// <summary>The callback learns whether the backend has recorded the solve.</summary>
    public static void PassPuzzle(string puzzleId, Action<bool>? callback) =>
        Post("passpuzzle", IdKey, puzzleId, timeout: 0, request =>
        {
            var isRecorded = PlayerRequest.IsAccepted(PlayerRequest.ReplyOf(request));
            if (!isRecorded)
                QV_DebugForQV.Log(logTag, $"PassPuzzle error: {request.Text} E:{request.Error}");
            callback?.Invoke(isRecorded);
            QV_Ovx.TrackeventPuzzleEnd(puzzleId, isRecorded ? 1 : 0);
        });

    private static void Post(string field, string key, string value, int timeout, Action<HttpRequest> onReply)
    {
        var body = JsonNode.NewObject();
        // WithDeviceKeys adds to this same node and returns it, so the form field holds the value
        // and the device keys side by side.
        body[key] = value;
        var form = new HttpForm().Add(field, PlayerRequest.WithDeviceKeys(body).ToString());
        QV_Helper.NetworkHelper(severUrl, timeout, form, onReply);
    }

    /// <summary>
    /// Counts the entries under "words"; text that is not JSON, or lacks that key, gives an empty
    /// string instead of a number.
    /// </summary>
    private static string WordCount(string puzzleJson) =>
        JsonNode.TryParse(puzzleJson)?.Find("words") is { } words ? StoredValue.From(words.Count) : "";

    private static void LogFailure(string operation, HttpRequest request) => QV_DebugForQV.Log(
        logTag, $"{operation} error: " + (request.IsDone ? $"{request.Text} E:  {request.Error}" : "TIMEOUT"));
}
