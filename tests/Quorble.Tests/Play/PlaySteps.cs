namespace Quorble.Tests;

/// <summary>What a player does on the play screen, and what there is to read on it.</summary>
internal static class PlaySteps
{
    /// <summary>Starts the game with the one-time notices of the first levels behind it, and stays at home.</summary>
    public static void StartPastLessons(this Driver driver, int? topLevel = null, int? hints = null)
    {
        QV_Data.SetBool(GameConst.EventRecorder, RecordKey.FirstHTPEnd, true, saveNow: true);
        QV_Data.SetBool(GameConst.EventRecorder, RecordKey.SizeMention, true, saveNow: true);
        driver.StartGame(topLevel, hints);
    }

    /// <summary>Starts the game and goes on with the top level.</summary>
    public static PlayScreen Play(this Driver driver, int? topLevel = null, int? hints = null)
    {
        driver.StartPastLessons(topLevel, hints);
        return driver.Enter("btn_Progress");
    }

    public static PlayScreen Enter(this Driver driver, string homeButton)
    {
        driver.TapButton(homeButton);
        var screen = driver.WaitForView<PlayScreen>();
        driver.WaitForBoard();
        return screen;
    }

    /// <summary>Solves the board and waits until the win view takes input.</summary>
    public static QV_DialogView Win(this Driver driver, PlayScreen screen)
    {
        driver.SolveBoard();
        driver.Until(() => screen.winView?.IsInteractable() == true);
        return screen.winView!;
    }

    public static void CloseDialog(this Driver driver, string name)
    {
        driver.WaitForView(name);
        driver.Back();
        driver.AwaitTransitions();
    }

    /// <summary>The letters of the board, from the bottom left.</summary>
    public static string Tiles(this PlayScreen screen) => string.Concat(screen.coreController.map.Cast<char>());

    /// <summary>The answers: found letters in capitals, hinted ones in lower case, the others as "_".</summary>
    public static string Answers(this PlayScreen screen) => string.Join(
        ' ',
        screen.coreController.activedAnswerItems.Select(word => string.Concat(word.Select(letter =>
            letter.revealed ? letter.value : letter.hinted ? char.ToLowerInvariant(letter.value) : '_'))));

    /// <summary>The names of the prompts that show.</summary>
    public static string Prompts(this PlayScreen screen) =>
        string.Join(' ', screen.SceneObject.GetAllInChildren<PromptBar>().Select(bar => bar.SceneObject.Name));

    /// <summary>The count on the hint button, or the name of what stands in for that button.</summary>
    public static string HintButton(this PlayScreen screen)
    {
        var shown =
            new[] { screen.m_HintButton, screen.m_MoreHintButton, screen.m_HintOverButton }.Single(it => it.ActiveSelf);
        return shown == screen.m_HintButton ? screen.m_HintCountText.Value : shown.Name;
    }
}
