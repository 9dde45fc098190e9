namespace Quorble.Device;

/// <summary>Alerts whose buttons carry their own actions. The back key stands for a touch beside the alert.</summary>
internal sealed class AlertPackage : IAlertPackage
{
    public bool CancelOnTouchOutside { get; set; } = true;

    public void Show(string title, string message, IReadOnlyList<AlertChoice> buttons)
    {
        var isCancellable = CancelOnTouchOutside;
        SceneObject? sheet = null;
        sheet = AlertCard.Show(title, message, buttons.Select(ButtonOf), () =>
        {
            if (isCancellable)
                DeviceLayer.Remove(sheet);
        });

        ThemedButton ButtonOf(AlertChoice choice) =>
            AlertCard.Button(choice.Style.ToString(), choice.Caption, choice.Style == AlertChoiceStyle.Positive, () =>
            {
                DeviceLayer.Remove(sheet);
                Answers.Later(() => choice.Action?.Invoke());
            });
    }
}
