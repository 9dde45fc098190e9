namespace Quorble.Ports;

/// <summary>The base library's native alerts, whose buttons carry their own actions.</summary>
public interface IAlertPackage
{
    /// <summary>Whether a touch beside an alert closes it without an answer.</summary>
    bool CancelOnTouchOutside { get; set; }

    /// <summary>Shows an alert. The action of the button that closes it runs on a later frame.</summary>
    void Show(string title, string message, IReadOnlyList<AlertChoice> buttons);
}
