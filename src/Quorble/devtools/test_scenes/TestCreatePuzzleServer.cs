/*
 * Turns typed text into a puzzle board and sends it off to be shared. Each change of the input
 * field is cleaned to capitals and single spaces and split into words. If these pass the length
 * rules, the generated board is loaded into createLevel. The buttons log the levels or upload the
 * created one, and the upload's callback keeps the id it receives.
 */
using System.Text;

/// <summary>Makes a board of the typed words and uploads it as a shared puzzle.</summary>
public sealed class TestCreatePuzzleServer : Component, IGuiDrawer
{
    private const int LongestInput = 74;
    private const int MostLetters = 49;
    private const int ShortestWord = 2;
    private const int LongestWord = 12;

    public InputField inputField = null!;
    public readonly LevelInfo createLevel = new();
    public readonly LevelInfo fetchLevel = new();
    public string puzzleID = "";

    private string lastInput = "";

    /// <summary>Capitals and single spaces. A word of one letter runs into the next.</summary>
    public static string TrimToCapital(string text)
    {
        var clean = new StringBuilder();
        foreach (var character in text.ToUpperInvariant())
        {
            // A space is kept only after two letters, so "AB  CD" becomes "AB CD" while "A CAT"
            // becomes "ACAT". A leading space is dropped too.
            if (char.IsAsciiLetterUpper(character) || (character == ' ' && clean is [.., not ' ', not ' ']))
                clean.Append(character);
        }

        return clean.ToString();
    }

    public void OnGui()
    {
        if (Gui.Button("ShowCreatePuzzle"))
            Log.Info($"Current level : {createLevel}");
        if (Gui.Button("SendCreatePuzzle"))
            QV_Puzzle.CreatePuzzle(createLevel.ToString(), OnUploaded);
        if (Gui.Button("ShowFetchPuzzle"))
            Log.Info($"FetchPuzzle : {fetchLevel}");
    }

    public void HandleInputFieldChange(string text)
    {
        var clean = TrimToCapital(text[..Math.Min(text.Length, LongestInput)]);
        if (inputField.Text != clean)
        {
            // The field's change event comes back here with the clean text.
            inputField.Text = clean;
            return;
        }

        var words = clean.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Text equal to the last input makes no new board. It ends in the "null" branch, which
        // leaves createLevel as it was.
        var board = clean == lastInput ? null : MakeBoard(words);
        lastInput = clean;
        if (board is null)
        {
            Log.Info("null");
            return;
        }

        var level = new LevelInfo();
        level.FromJson(board);
        Log.Info(level.ToString());
        // Copies the level by way of JSON, since the createLevel field is readonly and can only be
        // refilled.
        createLevel.FromJson(level.ToJson());
        Log.Info(createLevel.queue);
    }

    protected override void OnStarted() => inputField.ValueChanged.AddListener(HandleInputFieldChange);

    /// <summary>Null when the words break a rule, which is logged, or cannot be placed.</summary>
    private static JsonNode? MakeBoard(string[] words)
    {
        var letters = words.Sum(word => word.Length);
        if (letters == 0)
            return null;

        // Only the first broken rule is logged. Words that pass give the generator the square root
        // of their letter count, rounded up: 10 letters give 4, and the limit of 49 gives 7.
        if (letters < ShortestWord)
            Log.Info("Input is too short...");
        else if (letters > MostLetters)
            Log.Info("Input is too long...");
        else if (words.Any(word => word.Length is < ShortestWord or > LongestWord))
            Log.Info("The length of each word should between 2-12 letters...");
        else
            return LevelFactory.GenerateMap((int)Math.Ceiling(Math.Sqrt(letters)), words);
        return null;
    }

    private void OnUploaded(string? id)
    {
        Log.Info("Callback puzzleID : " + id);
        // A missing id is stored as an empty string, so puzzleID is not null after a callback.
        puzzleID = id ?? "";
    }
}
