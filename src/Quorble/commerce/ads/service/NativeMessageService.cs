namespace KaBase.NativeMessage;

/// <summary>Native alerts that close only through one of their buttons.</summary>
public static class NativeMessageService
{
    public static void ShowNativeMessage(string title, string message, IEnumerable<NativeButtonParam> buttons)
    {
        Plugins.Alerts.CancelOnTouchOutside = false;
        var choices = buttons.Select(button => new AlertChoice(button.Content, button.Callback, button.AndroidStyle));
        Plugins.Alerts.Show(title, message, [.. choices]);
    }
}
