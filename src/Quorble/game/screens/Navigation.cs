/// <summary>How the game's views lead to another screen.</summary>
public static class Navigation
{
    /// <summary>Changes the screen with the table's transition from this view, or else with a predefined one.</summary>
    public static void ChangeScreen(
        this QV_UIView from, string to, string defaultEffect, int tag = 0, object? args = null) =>
        from.viewManager.GotoScreen(to, from.GetEffectParam(to, from.viewName, tag, defaultEffect), args);

    public static void GoHome(this QV_UIView from) =>
        from.ChangeScreen("HomeScreen", QV_UIView.SCREEN_BACK, GameApp.HomeTransitionTag);
}
