using Tamberlo.Utils;

namespace Tamberlo.App;

/// <summary>Stands for the platform's in-app review sheet, whose plug-in reports to this component by name.</summary>
public sealed class StoreReviewMgr : Component
{
    private static StoreReviewMgr? _instance;

    /// <param name="msg">"Success", "Failed" or "Reject".</param>
    public delegate void OnShowReviewEvent(string msg);

    public static StoreReviewMgr Instance => Receivers.FindOrMake(ref _instance);

    public OnShowReviewEvent? onShowReviewEvent { get; set; }

    /// <summary>Only logs: the sheet needs native code, which this app lacks.</summary>
    public void ShowAppStoreReview() => Log.Info("Native Open AppStore");

    public void OnShowReviewSuccess(string? result) => Report("Success", result);

    public void OnShowReviewFailed(string? result) => Report("Failed", result);

    public void OnShowReviewReject(string? result) => Report("Reject", result);

    private void Report(string outcome, string? result)
    {
        Log.Info($"{outcome}: {result}");
        onShowReviewEvent?.Invoke(outcome);
    }
}
