namespace Quorble.Device;

/// <summary>
/// Keeps trying while the disk refuses saves, minimised too, and tells the player when that begins and ends, and when
/// a file has grown too long for any disk to take.
/// </summary>
internal sealed class DiskNotice
{
    private const float RetrySeconds = 2;
    private const string Title = "Progress is not saved";

    private const string DiskExplanation =
        "The disk is full or cannot be written to. You can play on: everything is saved as soon as the disk allows "
        + "it. If you close the game before then, your newest progress is lost.";

    private const string TooLongExplanation =
        "Part of your progress has grown too large to be saved. You can play on, and the rest is saved as usual, but "
        + "when you close the game that part goes back to how it was last saved.";

    private const string LostFolderExplanation =
        "The game's data folder was moved or replaced while the game was running, or another game holds it now. You "
        + "can play on: everything is saved as soon as the folder is back. If you close the game before then, your "
        + "newest progress is lost.";

    private bool _isRetrying;
    private bool _isTold;
    private bool _hasExplained;
    private bool _hasExplainedLength;

    // Each retry that is waited for bears the number of its round, so that one overtaken while minimised does nothing.
    private int _round;
    private double _nextTry;

    public DiskNotice() => GameLoop.Idled += RetryIfDue;

    public void OnSavesRefused()
    {
        if (_isRetrying)
            return;
        _isRetrying = true;
        RetryLater();
    }

    /// <summary>
    /// Waiting never helps here, so nothing is tried again. The player is told in an alert the first time in a run, in
    /// a toast after that.
    /// </summary>
    public void OnSaveTooLong() => WhenNotSwiping(() =>
    {
        if (_hasExplainedLength)
        {
            Toast.Show($"{Title}.", failed: true);
            return;
        }

        _hasExplainedLength = true;
        ShowAlert(TooLongExplanation);
    });

    private static void WhenNotSwiping(Action tell) => Answers.Later(() =>
    {
        if (Pointer.IsHeld)
            WhenNotSwiping(tell);
        else
            tell();
    });

    private static void ShowAlert(string explanation)
    {
        SceneObject? alert = null;
        alert = AlertCard.Show(Title, explanation, [AlertCard.Button("OK", "OK", isPrimary: true, Close)], Close);

        void Close() => DeviceLayer.Remove(alert);
    }

    private void RetryLater()
    {
        var round = ++_round;
        _nextTry = Clock.RealTime + RetrySeconds;
        Answers.Later(() => Retry(round), RetrySeconds);
    }

    /// <summary>No frame runs while the game is minimised, so no retry that waits on frames comes.</summary>
    private void RetryIfDue()
    {
        if (_isRetrying && Clock.RealTime >= _nextTry)
            Retry(_round);
    }

    private void Retry(int round)
    {
        if (!_isRetrying || round != _round)
            return;
        if (Storage.Data.Commit())
        {
            if (_isTold)
                Toast.Show("Your progress is saved again.");
            _isRetrying = _isTold = false;
            return;
        }

        // Not in the middle of a swipe.
        if (!_isTold && !Pointer.IsHeld)
            Tell();
        RetryLater();
    }

    private void Tell()
    {
        _isTold = true;
        if (_hasExplained)
        {
            Toast.Show($"{Title}.", failed: true);
            return;
        }

        _hasExplained = true;
        ShowAlert(Storage.Data.HasLostItsFolder ? LostFolderExplanation : DiskExplanation);
    }
}
