namespace Quorble.Ports;

/// <summary>The activity that hosts the game, and the system services that are reached through it.</summary>
public interface IHostActivity
{
    /// <summary>The absolute path of the app's private folder.</summary>
    string FilesDir { get; }

    /// <summary>The absolute path of the app's folder for files that other apps may read.</summary>
    string ExternalFilesDir { get; }

    /// <summary>The country of the default locale, such as "US"; empty when it has none.</summary>
    string CountryCode { get; }

    /// <summary>The height in pixels of the part of the screen that no on-screen keyboard covers.</summary>
    int VisibleFrameHeight { get; }

    /// <summary>The height in pixels of a banner that spans the screen.</summary>
    int SmartBannerHeight { get; }

    /// <summary>Sends the app to the background; false when that is not possible.</summary>
    bool MoveTaskToBack();

    bool CanLaunch(string packageName);

    /// <summary>The source text of the notification that opened or resumed the app; empty when none did.</summary>
    string GetNotificationSource();

    /// <summary>Lets the player pick an app to send a mail or a text with.</summary>
    void StartChooser(SendIntent intent, string? title);
}
