namespace KaBase.NativeMessage;

/// <summary>Native alerts that close only through one of their buttons.</summary>
public static class NativeMessageService
{
    public static void ShowNativeMessage(string title, string message, IEnumerable<NativeButtonParam> buttons)
    {
        Plugins.Alerts.CancelOnTouchOutside = false;
        Plugins.Alerts.Show(
            title, message, [.. buttons.Select(button => new AlertChoice(button.Content, button.Callback, button.AndroidStyle))]);
    }
}
