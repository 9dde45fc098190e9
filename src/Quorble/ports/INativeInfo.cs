namespace Quorble.Ports;

/// <summary>What the phone knows about itself and about the app's installation.</summary>
public interface INativeInfo
{
    string GetAndroidID();

    /// <summary>The advertising id; empty when there is none.</summary>
    string GetGoogleAdvertiseID();

    /// <summary>Milliseconds since the device started. Setting the wall clock does not move it.</summary>
    long GetElapsedRealtime();

    /// <summary>When the app was installed, in milliseconds since 1970.</summary>
    long GetFirstInstalltime();

    /// <summary>When the app was installed or last updated, in milliseconds since 1970.</summary>
    long GetLastUpdatetime();

    /// <summary>The text whose first 16 characters scramble the stored files.</summary>
    string GetEncryptKey();

    /// <summary>A spare key, which no stored file uses.</summary>
    string GetEncryptKeyA();

    /// <summary>Puts the app's icon on the home screen.</summary>
    void AddShortcut(IHostActivity? activity);

    void DelShortcut(IHostActivity? activity);

    void CopyToClipboard(string message);

    /// <summary>Opens the system's screen for adding a store account.</summary>
    void StartAddGoogleAccountIntent();
}
