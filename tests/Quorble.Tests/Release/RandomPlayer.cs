using static System.FormattableString;

namespace Quorble.Tests;

/// <summary>Plays without plan or patience: most moves fall into animations that earlier ones started.</summary>
/// <param name="driver">The running game.</param>
/// <param name="random">Decides every move.</param>
/// <param name="moves">Gets a line for each move.</param>
internal sealed partial class RandomPlayer(Driver driver, Random random, List<string> moves)
{
    private static readonly string[] s_texts = ["a", "7", "HELLO", " ", "-1", "99999999999", "{0}", "<b>", "İß😀"];
    private static readonly Key[] s_keys = Enum.GetValues<Key>();

    private static QV_ViewManager? Views => Scenes.Current == Catalog.MainScene ? QV_ViewManager.main : null;

    private static PlayScreen? Screen => Views?.GetCurrScreen() as PlayScreen;

    /// <summary>The board, if it has tiles to aim at; it need not take input.</summary>
    private static CoreController? Board =>
        Screen?.coreController is { levelInfo: not null } board && board.charButtons.Count == board.map.Length
            ? board
            : null;

    private static string Place => (Views?.GetCurrScreenOrDialogName() ?? Scenes.Current)
        + (Screen?.winView is { } win ? "/" + win.viewName : "");

    public void Move()
    {
        switch (random.Next(1000))
        {
            case < 290: TapControl(); break;
            case < 330: DoTwoThingsAtOnce(); break;
            case < 480 when Board is { } board: Swipe("right swipe", AnyWord(board)); break;
            case < 530 when Board is { } board: Swipe("wrong swipe", Scribble(board)); break;
            case < 560 when Board is { } board: Swipe("half swipe", AnyWord(board), letGo: false); break;
            case < 660: TapAnywhere(); break;
            case < 700: Do("drag", () => driver.Drag(AnyPoint(), AnyPoint(), random.Next(1, 6))); break;
            case < 720: Do("press", () => driver.Press(AnyControl()?.WorldRect.Center ?? AnyPoint())); break;
            case < 760: Do("release", () => driver.Release()); break;
            case < 790: Do("wheel", () => driver.Wheel(AnyPoint(), random.Next(-20, 21))); break;
            case < 820: Do("type", () => driver.Type(Pick(s_texts))); break;
            case < 850: PressKey(Pick(s_keys)); break;
            case < 880: PressKey(Key.Enter); break;
            case < 930: PressKey(Key.Escape); break;
            case < 945: Do("minimise and restore", LeaveForAWhile); break;
            case < 955: Do("look at another window", LoseFocus); break;
            case < 960: JumpClock(); break;
            case < 995: Do("wait", () => Wait(random.Next(30, 150))); break;
            default: FindAWord(); break;
        }

        Wait(random.Next(4) == 0 ? random.Next(40) : random.Next(3));
    }

    /// <summary>Quits or is killed, with the window in view or minimised.</summary>
    public void Leave()
    {
        var (minimised, killed) = (random.Next(3) == 0, random.Next(2) == 0);
        moves.Add($"{Place}: {(killed ? "kill" : "quit")}{(minimised ? " while minimised" : "")}");
        if (minimised)
            driver.Minimize();
        if (killed)
            driver.Kill();
    }

    private void Do(string move, Action act)
    {
        moves.Add(Invariant($"frame {Clock.FrameCount}, {Place}: {move}"));
        act();
        if (driver.Host.MinimizeRequested)
            LeaveForAWhile();
        CheckProgress();
    }

    private void Wait(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            driver.Frames();
            CheckProgress();
        }
    }

    private void TapControl()
    {
        if (AnyControl() is { } control)
            Tap(control);
        else
            TapAnywhere();
    }

    private void Tap(SceneObject control) => Do($"tap {control.Name}", () => driver.Tap(control));

    /// <summary>A key that arrives in the very frame in which a tap or a held swipe ends.</summary>
    private void DoTwoThingsAtOnce()
    {
        var (control, key) = (Pointer.IsHeld ? null : AnyControl(), Pick([Key.Escape, Key.Enter]));
        Do($"{key} while letting go of {control?.Name ?? "the pointer"}", () =>
        {
            if (control is not null)
                driver.Press(control);
            InputQueue.Post(InputEvent.KeyDown(key, KeyModifiers.None));
            InputQueue.Post(InputEvent.KeyUp(key, KeyModifiers.None));
            driver.Release();
        });
    }

    private void TapAnywhere()
    {
        var (point, button) = (AnyPoint(), random.Next(10) == 0 ? PointerButton.Right : PointerButton.Left);
        Do($"{button} tap on {HitTest.Topmost(point)?.Name ?? "nothing"}", () => driver.Tap(point, button));
    }

    private void PressKey(Key key) => Do($"key {key}", () => driver.PressKey(key));

    private void Swipe(string move, List<CharVector2> cells, bool letGo = true)
    {
        // Aimed beforehand: the board may be gone before the hand has finished.
        var points = cells.ConvertAll(cell => driver.TileCenter(cell.x, cell.y));
        Do(move, () =>
        {
            driver.Press(points[0]);
            foreach (var point in points.Take(letGo ? points.Count : random.Next(points.Count + 1)).Skip(1))
                driver.MoveTo(point);
            if (letGo)
                driver.Release();
        });
    }

    private void LeaveForAWhile()
    {
        driver.Host.MinimizeRequested = false;
        GameLoop.SetFocus(false);
        driver.LeaveFor(TimeSpan.FromSeconds(Pick([1, 1, 40, 700, 90_000])));
        GameLoop.SetFocus(true);
    }

    private void LoseFocus()
    {
        GameLoop.SetFocus(false);
        Wait(random.Next(20));
        GameLoop.SetFocus(true);
    }

    private void JumpClock()
    {
        // Mostly near the true date: after a far jump, the daily puzzle stays closed until the clock has caught up.
        var hours = Pick([1, 1, 1, 24, 24, 24, 24, 24, 100, 24 * 400]) * (random.Next(3) == 0 ? -1 : 1);
        Do(Invariant($"clock by {hours} hours"), () => driver.Host.Time.UtcNow += TimeSpan.FromHours(hours));
    }

    /// <summary>A path of an open word: mostly one that leaves the rest solvable. Without any, a scribble.</summary>
    private List<CharVector2> AnyWord(CoreController board)
    {
        var open = Driver.OpenWords(board);
        if (open.Count == 0)
            return Scribble(board);

        var word = random.Next(5) == 0 ? Pick(open) : open[0];
        LevelFactory.GetWordSolutionEntrance(out var paths, word, board.map, board.mapSize, board.arrayType);
        return paths.Count == 0 ? Scribble(board) : random.Next(5) == 0 ? Pick(paths) : Driver.PathOf(board, word);
    }

    private List<CharVector2> Scribble(CoreController board)
    {
        // Half of them are the same, because the game explains a trace that fails three times running.
        if (random.Next(2) == 0)
            return [new(0, 0), new(0, 1)];

        List<CharVector2> cells = [new(random.Next(board.mapSize), random.Next(board.mapSize))];
        for (var steps = random.Next(8); steps > 0; steps--)
            cells.Add(new CharVector2(Near(cells[^1].x), Near(cells[^1].y)));
        return cells;

        int Near(int line) => Math.Clamp(line + random.Next(-1, 2), 0, board.mapSize - 1);
    }

    /// <summary>A control that the pointer can reach, whether or not it is locked just now.</summary>
    private SceneObject? AnyControl()
    {
        SceneObject[] controls = [.. Scenes.FindComponents<Selectable>().Select(control => control.SceneObject)];
        random.Shuffle(controls);
        return Array.Find(controls, IsUncovered);
    }

    private static bool IsUncovered(SceneObject target) =>
        HitTest.Topmost(target.WorldRect.Center)?.IsWithin(target) == true;

    /// <summary>A point of the screen or, now and then, of the margins around it.</summary>
    private Vector2 AnyPoint() =>
        new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Display.Bounds.Size * 1.05f;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
