namespace Quorble.Testing;

// Playing the board that is on screen, through the pointer.
public sealed partial class Driver
{
    /// <summary>The board on screen.</summary>
    public CoreController Board => FindBoard() ?? throw new InvalidOperationException("No board is on screen.");

    /// <summary>Runs frames until a board is on screen and takes a swipe.</summary>
    public void WaitForBoard() => Until(
        () => FindBoard() is { levelInfo: not null } board && board.IsInteractable()
            && board.charButtons.Exists(tile => tile.interactable && !tile.data.IsNullChar()),
        what: "the board to take input");

    /// <summary>The centre of a tile on screen. Row 0 is the bottom.</summary>
    public Vector2 TileCenter(int row, int column) => Board.FindCharBtn(row, column)!.SceneObject.WorldRect.Center;

    /// <summary>Presses the first tile, unless the button is down already, and drags over the others.</summary>
    public void DragOver(params IEnumerable<(int Row, int Column)> cells)
    {
        foreach (var (row, column) in cells)
        {
            if (Pointer.IsHeld)
                MoveTo(TileCenter(row, column));
            else
                Press(TileCenter(row, column));
        }
    }

    /// <summary>Waits for the board, drags over the tiles and lets go.</summary>
    public void Swipe(params IEnumerable<(int Row, int Column)> cells)
    {
        WaitForBoard();
        DragOver(cells);
        Release();
    }

    /// <summary>
    /// Swipes a text and, if it was an answer, waits until the letters have fallen. The next word in the level's order
    /// is traced along a path that leaves the rest solvable.
    /// </summary>
    public void TraceWord(string word)
    {
        WaitForBoard();
        var board = Board;
        var settled = false;
        var clearedBefore = board.levelTracker.clearedChar;
        var tracker = board.levelTracker;

        board.onWordRightFinished.AddListener(Settle);
        Swipe(PathOf(board, word).Select(cell => (cell.x, cell.y)));
        Until(() => settled || tracker.clearedChar == clearedBefore, what: $"the letters to fall after {word}");
        board.onWordRightFinished.RemoveListener(Settle);

        void Settle(int wordIdx) => settled = true;
    }

    /// <summary>Traces every open word, in the level's order.</summary>
    public void SolveBoard()
    {
        WaitForBoard();
        var board = Board;
        OpenWords(board).ForEach(TraceWord);
        if (!board.IsAllWordRight())
            throw new InvalidOperationException($"The board did not take {string.Join(", ", OpenWords(board))}.");
    }

    private static CoreController? FindBoard() => Scenes.FindComponent<CoreController>();

    /// <summary>The words still to find, in the level's order.</summary>
    public static List<string> OpenWords(CoreController board)
    {
        List<int> indices = [];
        board.GetUnrevealedAnswerIndices(indices);
        return indices.ConvertAll(index => board.levelInfo!.words[index]);
    }

    /// <summary>The cells that spell a word; for the next open word, cells that leave the rest solvable.</summary>
    public static List<CharVector2> PathOf(CoreController board, string word)
    {
        var open = OpenWords(board);
        List<List<CharVector2>> paths = [];
        if (open.FirstOrDefault() == word)
            LevelFactory.GetSimpleLevelSolution(paths, open, board.map, board.mapSize, board.arrayType);
        if (paths.Count == 0)
            LevelFactory.GetWordSolutionEntrance(out paths, word, board.map, board.mapSize, board.arrayType);
        return paths.FirstOrDefault() ?? throw new InvalidOperationException($"{word} cannot be traced on the board.");
    }
}
