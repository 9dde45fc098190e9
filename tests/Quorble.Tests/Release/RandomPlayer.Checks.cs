namespace Quorble.Tests;

// What must hold whatever the player does.
internal sealed partial class RandomPlayer
{
    private const int MostMovesToAWord = 1000;

    private int _topLevel;
    private int _dailyLevel;
    private bool _hadNoAds;
    private LevelRecord? _begunRecord;

    private void CheckProgress()
    {
        if (driver.TakeExceptions() is [var first, ..])
            throw new InvalidOperationException("The game logged an exception.", first);
        if (Views is null)
            return;

        var (player, noAds) = (GameApp.player, QV_AdsUtils.IsRemoveAds());
        Assert.True(BuyHelper.hintCount >= 0, "The hint count is negative.");
        Assert.True(player.TopLevel >= _topLevel, "The top level fell.");
        Assert.True(player.DailyTopFinishedLevel >= _dailyLevel, "A won daily puzzle was forgotten.");
        Assert.True(noAds || !_hadNoAds, "The ads came back.");
        (_topLevel, _dailyLevel, _hadNoAds) = (player.TopLevel, player.DailyTopFinishedLevel, noAds);
        if (Screen is not { } screen)
            return;

        Assert.False(screen.m_HintCountText.Value.Contains('-'), "The hint button shows a negative count.");

        // Only the paid solution may take found words back, when they lead nowhere.
        var record = screen.coreController.levelRecord;
        var hasWords = record.revealed.Contains(true);
        Assert.True(hasWords || record != _begunRecord || record.isHintSolved, "The found words were forgotten.");
        _begunRecord = hasWords ? record : null;
    }

    /// <summary>The player calms down: every lock must lift by itself, and some way must lead to a word.</summary>
    private void FindAWord()
    {
        for (var move = 0; move < MostMovesToAWord; move++)
        {
            Do("calm down", () =>
            {
                driver.Release();
                driver.Until(TakesInput, what: "the game to take input again");
            });

            if (Board is { } board && board.IsInteractable()
                && board.charButtons.Exists(tile => IsUncovered(tile.SceneObject)))
            {
                var (tracker, cleared) = (board.levelTracker, board.levelTracker.clearedChar);
                Swipe("right swipe", AnyWord(board));
                if (tracker.clearedChar > cleared)
                    return;
            }

            // The lesson on hints frees the board only two seconds after the hint.
            Wait(Screen is null ? 20 : 150);
            if (Scenes.Find("btn_Progress") is { } play && IsUncovered(play))
                Tap(play);
            else if (random.Next(3) == 0)
                PressKey(Key.Escape);
            else
                TapControl();
        }

        Assert.Fail("No way led to a board that takes a word.");
    }

    private static bool TakesInput()
    {
        // The device's own sheets lie over the game, which may well be locked until they are answered.
        if (HitTest.Topmost(Vector2.Zero)?.GetInParents<SystemOverlay>() is not null)
            return true;
        if (Views is not { } views)
            return Scenes.FindComponents<Selectable>().Any(control => control.IsInteractable);

        return UiEvents.Enabled && !views.IsTransiting() && views.GetCurrScreenOrDialog() switch
        {
            PlayScreen screen => screen.winView?.IsInteractable() ?? screen.coreController.IsInteractable(),
            var view => view?.IsInteractable() == true,
        };
    }
}
