namespace Quorble.Tests;

/// <summary>A phone that has every app that the game may hand a post to.</summary>
internal sealed class PhoneWithEveryApp(IHostActivity phone) : IHostActivity
{
    public string FilesDir => phone.FilesDir;

    public string ExternalFilesDir => phone.ExternalFilesDir;

    public string CountryCode => phone.CountryCode;

    public int VisibleFrameHeight => phone.VisibleFrameHeight;

    public int SmartBannerHeight => phone.SmartBannerHeight;

    public bool MoveTaskToBack() => phone.MoveTaskToBack();

    public bool CanLaunch(string packageName) => true;

    public string GetNotificationSource() => "";

    public void StartChooser(SendIntent intent, string? title) => phone.StartChooser(intent, title);
}
