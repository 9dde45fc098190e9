namespace Quorble.Device;

/// <summary>Keeps trying while the disk refuses saves, and tells the player when that begins and ends.</summary>
internal sealed class DiskNotice
{
    private const float RetrySeconds = 2;
    private const string Title = "Progress is not saved";

    private const string Explanation =
        "The disk is full or cannot be written to. You can play on: everything is saved as soon as the disk allows "
        + "it. If you close the game before then, your newest progress is lost.";

    private const string LostFolderExplanation =
        "The game's data folder was moved or replaced while the game runs, or another game holds it now. You can play "
        + "on: everything is saved as soon as the folder is back. If you close the game before then, your newest "
        + "progress is lost.";

    private bool _isRetrying;
    private bool _isTold;
    private bool _hasExplained;

    public void OnSavesRefused()
    {
        if (_isRetrying)
            return;
        _isRetrying = true;
        Answers.Later(Retry, RetrySeconds);
    }

    private void Retry()
    {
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
        Answers.Later(Retry, RetrySeconds);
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
        SceneObject? alert = null;
        var explanation = Storage.Data.HasLostItsFolder ? LostFolderExplanation : Explanation;
        alert = AlertCard.Show(Title, explanation, [AlertCard.Button("OK", "OK", isPrimary: true, Close)], Close);

        void Close() => DeviceLayer.Remove(alert);
    }
}
