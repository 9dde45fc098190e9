using System.Collections;

/// <summary>
/// The board: turns a level and its record into tiles and answer boxes, takes swipes, and tells the play screen what
/// happened. To open a level call <see cref="UninitLevel"/>, <see cref="InitLevel"/>, <see cref="InitAnswer"/>,
/// <see cref="InitCharBlocks"/>, <see cref="RestoreRevealedSequence"/> and <see cref="PlayCharEnterAnim"/>.
/// </summary>
public partial class CoreController : Component
{
    /// <summary>Carries the index of a word.</summary>
    public sealed class WordEvent : Signal<int>;

    /// <summary>Carries the index of a word and that of a character in it, punctuation counted.</summary>
    public sealed class LetterRevealedEvent : Signal<int, int>;

    public ArrayLayout[] m_ArrayLayouts = [];
    public AnswerLayout[] m_AnswerLayouts = [];
    public CharButtonStyle[] m_CharButtonStyles = [];
    public AnswerBoxStyle[] m_AnswerBoxStyles = [];
    public IntoAnsboxParam m_IntoAnsboxParam = new();
    public CharFallParam m_CharFallParam = new();
    public ArrayAnimParam m_CharEnterParam = new();
    public ArrayAnimParam m_CharExitParam = new();
    public CellPool m_CellPool = null!;

    /// <summary>The parent of the tiles. Its own parent is the board's frame.</summary>
    public SceneObject m_CharContainer = null!;

    /// <summary>The parent of the answer lines, with a vertical layout.</summary>
    public SceneObject m_AnswerContainer = null!;

    /// <summary>What the demo lifts above the mask: the frame with everything in it.</summary>
    public SceneObject m_CharAnimGroup = null!;

    /// <summary>Holds flying tiles and the guide hand. It has the origin and scale of the tile container.</summary>
    public SceneObject m_AnimLayer = null!;

    /// <summary>Darkens the screen during the tutorial.</summary>
    public SceneObject m_MaskLayer = null!;

    public Template m_GuideHandTemplate = null!;

    /// <summary>The play screen's prompts, which the tutorial lifts above the mask.</summary>
    public SceneObject? m_PromptContainer;

    /// <summary>The play screen's hint button, which the tutorial lifts above the mask.</summary>
    public SceneObject? m_HintBtn;

    /// <summary>The height of the canvas that the answer lines may not use.</summary>
    public float m_HeightOutAnswer;

    /// <summary>The traced text has changed.</summary>
    public readonly Signal onPressedStrChanged = new();

    /// <summary>The player has tapped a single tile for the third time, and may not know to swipe.</summary>
    public readonly Signal onCharClickOverstepped = new();

    /// <summary>The same text was traced three times running, and some word has its length.</summary>
    public readonly Signal onAnswerIn = new();

    /// <summary>The same text was traced three times running, and no word has its length.</summary>
    public readonly Signal onAnswerOut = new();

    /// <summary>A word has been found and saved; its letters are about to fly.</summary>
    public readonly WordEvent onWordRight = new();

    /// <summary>A flying letter has reached its box.</summary>
    public readonly LetterRevealedEvent onLetterRevealed = new();

    /// <summary>A word's last letter has reached its box.</summary>
    public readonly WordEvent onWordRevealed = new();

    /// <summary>The letters above a found word have fallen, and the board is still.</summary>
    public readonly WordEvent onWordRightFinished = new();

    /// <summary>Takes the position, from 0, of the tile that is now the last of the trace.</summary>
    public Action<int>? charPressedSoundAction;

    /// <summary>Takes the number of words that were open, the found one included.</summary>
    public Action<int, bool>? wordRightSoundAction;

    public Action<LevelRecord>? saveRecordAction;

    /// <summary>For each word, the letters to find.</summary>
    public readonly List<List<AnswerCharItem>> activedAnswerItems = [];

    /// <summary>For each word, its letters and its punctuation.</summary>
    public readonly List<List<AnswerCharItem>> answerItems = [];

    /// <summary>The characters of the cells by [row, column]. Row 0 is the bottom.</summary>
    public char[,] map = new char[0, 0];

    /// <summary>The cells that the tiles are bound to. Their values follow <see cref="map"/>.</summary>
    public CharItem[,] charItemMap = new CharItem[0, 0];

    /// <summary>The words that the last reload shows as hints, and that the player has not been given.</summary>
    private readonly HashSet<int> wordsShownByReload = [];

    private LevelInfo? _levelInfo;
    private CanvasGroup? _canvasGroup;
    private bool _interactable = true;

    public CellPool cellPool => m_CellPool;
    public LevelInfo? levelInfo => _levelInfo;
    public LevelRecord levelRecord { get; private set; } = new();
    public LevelTracker levelTracker { get; private set; } = new();

    /// <summary>Whether no open word could be traced after the last found word, or after the replay.</summary>
    public bool isStuck { get; private set; }

    /// <summary>The side of the board; 0 while there is no level.</summary>
    public int mapSize => _levelInfo?.mapSize ?? 0;

    public CharArrayType arrayType => Level.arrayType;

    /// <summary>Whether the board itself takes input. It is locked while tiles enter, fly or fall.</summary>
    public virtual bool interactable
    {
        get => _interactable;
        set => canvasGroup.Interactable = canvasGroup.BlocksRaycasts = _interactable = value;
    }

    public CanvasGroup canvasGroup
    {
        get
        {
            if (_canvasGroup == null)
            {
                _canvasGroup = SceneObject.GetCanvasGroup();
                _canvasGroup.Interactable = _canvasGroup.BlocksRaycasts = interactable;
            }
            return _canvasGroup;
        }
    }

    private LevelInfo Level => _levelInfo ?? throw new InvalidOperationException("The board has no level.");

    /// <summary>Whether both the board and the views around it take input.</summary>
    public virtual bool IsInteractable() => interactable && CanvasGroup.AllowsInteraction(SceneObject);

    /// <summary>Does nothing: the template leaves the board ready for <see cref="InitLevel"/>.</summary>
    public void Init()
    {
    }

    /// <summary>Sets up the cells and the answers of a level. Its boxes and tiles are made later.</summary>
    public void InitLevel(LevelInfo levelInfo, LevelRecord levelRecord)
    {
        if (ScreenUtils.isPad())
            levelInfo.arrayType = levelInfo.arrayType.ForPad();

        lastMapSize = mapSize;
        _levelInfo = levelInfo;
        this.levelRecord = levelRecord;
        levelTracker = new LevelTracker();
        InitVars();
        CreateMap();
        CalcRealMapSize(map, out realMapSize, out mapOffset);
        InitViewParams();
        ClearPressedText();
    }

    public void InitCharBlocks(bool needAnim) => GenerateCharButtons(needAnim);

    public void InitVars()
    {
        isStuck = false;
        isSwiping = false;
        canSwipeChar = true;
        _ansLayoutCompleted = false;
        levelTracker.trySwipeCount = 0;
        pressedButtons.Clear();
    }

    /// <summary>Makes the cells and the answer items of the level, or of an empty board when there is none.</summary>
    public void CreateMap()
    {
        map = StartLetters();
        charItemMap = new CharItem[mapSize, mapSize];
        for (var row = 0; row < mapSize; row++)
        {
            for (var column = 0; column < mapSize; column++)
                charItemMap[row, column] = new CharItem(row, column, map[row, column], false, 0);
        }

        answerItems.Clear();
        activedAnswerItems.Clear();
        foreach (var (wordIdx, word) in (_levelInfo?.wordsOrig ?? []).Index())
        {
            List<AnswerCharItem> items = [.. word.Select(character => new AnswerCharItem { value = character })];
            answerItems.Add(items);
            activedAnswerItems.Add([.. Level.charIndicesInOrig[wordIdx].Select(position => items[position])]);
        }
        CloseAnswers(hintAll: false);
    }

    /// <summary>Puts the start letters back into the cells and makes every word open again.</summary>
    public void ResetMap()
    {
        SetMap(StartLetters());
        CloseAnswers(hintAll: solving);
    }

    /// <summary>Goes back to the start of the level in everything but the tiles.</summary>
    public void ResetNoInitCharBlocks()
    {
        if (_levelInfo == null)
            return;

        StopAllRoutines();
        var hasAnswerLines = _ansLayoutCompleted;
        InitVars();
        _ansLayoutCompleted = hasAnswerLines;
        ResetMap();
        ClearPressedText();
        ResetAnswerBoxes();
        SetAnswerBoxesState();
    }

    /// <summary>
    /// Reloads the level: the start letters enter again, and the words found so far stay readable as hints. The record
    /// keeps them until the next word is found. Without a level nothing happens, not even the callback.
    /// </summary>
    public void Reset(Action? callback)
    {
        if (_levelInfo == null)
            return;

        PauseSimulateAnim();
        PauseSlnAnim(false);
        ResetNoInitCharBlocks();
        charItemQueues.Clear();
        ResetAnswers();
        if (solving)
            currSln = SolveOpenWords();
        GenerateCharButtons(true);
        PlayCharEnterAnim(Resume, ReenterDelayFrames);

        void Resume()
        {
            if (solving)
                StartSlnAnim();
            ResumeSimulateAnim();
            callback?.Invoke();
        }
    }

    /// <summary>Shows the words that the record marks found as hints.</summary>
    public void ResetAnswers()
    {
        foreach (var wordIdx in RecordedWords())
        {
            wordsShownByReload.Add(wordIdx);
            foreach (var letter in activedAnswerItems[wordIdx])
            {
                letter.hinted = true;
                HintAnswerBox(FindAnswerBox(letter), false);
            }
            LightAnswerBoxes(wordIdx, false);
        }
    }

    public void UninitLevel()
    {
        StopAllRoutines();
        StopAnimations();
        _levelInfo = null;
    }

    /// <summary>Ends the demo and the solution.</summary>
    public void StopAnimations()
    {
        StopSimulatePlay();
        StopSolving();
    }

    /// <summary>Runs an action after some frames, unless the board is reset first; at once for none.</summary>
    public void WaitForFramesDo(int frameCount, Action action) => StartRoutine(ToWaitForFramesDo(frameCount, action));

    /// <summary>Runs an action after some seconds of game time, unless the board is reset first.</summary>
    public void WaitForSecondsDo(float seconds, Action action) => StartRoutine(ToWaitForSecondsDo(seconds, action));

    public static IEnumerator ToWaitForFramesDo(int frameCount, Action action) =>
        GameUtils.ToWaitForFramesDo(frameCount, action);

    public static IEnumerator ToWaitForSecondsDo(float seconds, Action action) =>
        GameUtils.ToWaitForSecondsDo(seconds, action);

    private char[,] StartLetters() => BoardRules.ToMap(_levelInfo?.queue ?? "", mapSize);

    private void SetMap(char[,] letters)
    {
        map = letters;
        CopyMapToCells();
    }

    /// <summary>Lets the letters fall into the gaps. The tiles go on showing the old letters until redrawn.</summary>
    private void ApplyGravity(List<CellFall>? falls = null)
    {
        BoardRules.ApplyGravity(map, falls);
        CopyMapToCells();
    }

    private void CopyMapToCells()
    {
        foreach (var cell in charItemMap)
            cell.value = map[cell.x, cell.y];
    }

    private void CloseAnswers(bool hintAll)
    {
        wordsShownByReload.Clear();
        foreach (var (wordIdx, letters) in activedAnswerItems.Index())
        {
            foreach (var (rank, letter) in letters.Index())
            {
                letter.revealed = false;
                letter.hinted = hintAll || rank < levelRecord.hinted[wordIdx];
            }
        }
    }
}
