namespace Quorble.Engine;

/// <summary>The front end: it owns the window, the clocks and every other call to the operating system.</summary>
public interface IHost
{
    /// <summary>The existing folder that holds everything the game stores.</summary>
    string DataFolder { get; }

    /// <summary>The wall clock, the time zone and the steady clock.</summary>
    TimeProvider Time { get; }

    int Seed { get; }

    bool IsTablet { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an address to the player's browser or mail program; false when that failed.</summary>
    bool OpenUrl(string url);

    /// <summary>Raises a notification on the player's desktop.</summary>
    void Notify(string title, string body);

    /// <summary>Switches the delivery of typed text on or off.</summary>
    void SetTextInput(bool active);

    void Minimize();

    /// <summary>Asks for the game to end; the quit notice follows after the current frame.</summary>
    void Quit();
}
