// INCOMPLETE
public class PlayScreen : QV_ScreenView
{
    public void AddLogs(string stepName)
    {
    }
}
