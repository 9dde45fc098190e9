/*
 * Answers the game's questions about the device from three sources: the settings for keys, the
 * host for uptime and clipboard, and a small saved record for the id and install times. The
 * constructor checks two of the keys and throws before the object can be used. The record is
 * loaded only when a getter first needs it, then kept in memory.
 */
namespace Quorble.Device;

/// <summary>A phone with a random id, which says nothing about the computer, and without an advertising id.</summary>
internal sealed class NativeInfo : INativeInfo
{
    private const string KeySetting = "text_scramble_key";
    private const string FileName = "device.json";

    private readonly string _encryptKey = Settings.Get(KeySetting);

    /// <exception cref="StartupException">A scramble key of the settings cannot be used.</exception>
    public NativeInfo()
    {
        if (!TextScrambler.IsUsableKey(_encryptKey))
        {
            throw new StartupException(
                $"The setting \"{KeySetting}\" must start with {TextScrambler.KeyLength} ASCII characters.");
        }

        // Checked here, or every start would fail later, at the first scrambled file, and keep none of them.
        if (!KaEncryptUtils.IsUsableKey(Settings.Get(KaEncryptUtils.KeySetting)))
        {
            throw new StartupException(
                $"The setting \"{KaEncryptUtils.KeySetting}\" must be {KaEncryptUtils.KeyLength} bytes long.");
        }
    }

    /// <summary>
    /// Loading once matters: when the disk refuses the record, a second load would draw a different
    /// id.
    /// </summary>
    private Installation Installed => field ??= LoadInstallation();

    public string GetAndroidID() => Installed.id;

    public string GetGoogleAdvertiseID() => "";

    /// <summary>
    /// Counted from timestamp 0 of the host's time source; the cast cuts off fractions of a
    /// millisecond.
    /// </summary>
    public long GetElapsedRealtime() => (long)Host.Current.Time.GetElapsedTime(0).TotalMilliseconds;

    public long GetFirstInstalltime() => Installed.installedAt;

    public long GetLastUpdatetime() => Installed.updatedAt;

    public string GetEncryptKey() => _encryptKey;

    public string GetEncryptKeyA() => Settings.Get("spare_key_a");

    public void AddShortcut(IHostActivity? activity) => Log.Info("There is no home screen to add a shortcut to.");

    public void DelShortcut(IHostActivity? activity) => Log.Info("There is no home screen to remove a shortcut from.");

    public void CopyToClipboard(string message) => Host.Current.Clipboard = message;

    public void StartAddGoogleAccountIntent() => Plugins.Dialog.ShowToastText("The shop here needs no account.");

    private static Installation LoadInstallation()
    {
        var now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
        var version = typeof(Phone).Assembly.GetName().Version?.ToString() ?? "";
        // The "N" format gives 32 hex digits, of which the last 16 are kept. This record counts
        // only if the file yields none.
        var installation = new Installation { id = Chance.NewGuid().ToString("N")[^16..], installedAt = now };
        try
        {
            installation = Storage.Data.ReadParsed(FileName, Records.TryFromJson<Installation>) ?? installation;
            if (installation.version != version)
            {
                (installation.version, installation.updatedAt) = (version, now);
                Storage.Data.SaveText(FileName, Records.ToJson(installation));
            }
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            // A failed read leaves the fresh record, a failed save the one in hand with its new
            // version. Either is still returned, so the getters keep working.
            Log.Warning($"The device id holds for this run only: {failure.Message}");
        }

        return installation;
    }

    private sealed class Installation
    {
        public string id = "";
        public string version = "";
        public long installedAt;
        public long updatedAt;
    }
}
