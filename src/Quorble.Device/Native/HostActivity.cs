using System.Globalization;

namespace Quorble.Device;

/// <summary>The window as an Android activity, on a phone that has no other apps and no on-screen keyboard.</summary>
internal sealed class HostActivity : IHostActivity
{
    public string FilesDir => Storage.Data.Root;

    public string ExternalFilesDir => Storage.Data.Resolve("external");

    // Read at power-on, before the game sets a culture of its own.
    public string CountryCode { get; } =
        CultureInfo.CurrentCulture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";

    public int VisibleFrameHeight => Display.Height;

    // 50 and 90 density-independent pixels, a density-independent pixel being a 160th of an inch.
    public int SmartBannerHeight => (int)MathF.Round((Display.IsTablet ? 90 : 50) * Display.Dpi / 160);

    public bool MoveTaskToBack()
    {
        Host.Current.Minimize();
        return true;
    }

    public bool CanLaunch(string packageName) => false;

    public string GetNotificationSource() => "";

    public void StartChooser(SendIntent intent, string? title)
    {
        if (intent.MimeType == SendIntent.Mail)
        {
            var addresses = string.Join(',', intent.Addresses ?? []);

            // A mail link cannot carry a file, so the draft says which one to attach.
            var note = intent.Attachment is { } file ? $"\n\nFile to attach: {file.Path}" : "";
            Plugins.Links.Open(MailLink.To(addresses, intent.Subject ?? "", intent.Text + note));
        }
        else if (intent.Text != null)
        {
            Host.Current.Clipboard = intent.Text;
            Plugins.Dialog.ShowToastText("Copied to the clipboard.");
        }
    }
}
