/// <summary>Opens a hud with a load argument.</summary>
public sealed class TestAddHintHud : TestPanel
{
    public int Count;
    public int Mode;

    protected override void Draw()
    {
        if (Gui.Button("HudShow"))
            StartRoutine(GameUtils.ToWaitForFramesDo(1, ShowHud));
    }

    /// <summary>
    /// The hud gets both numbers as one string: a Count of 3 and a Mode of 1 arrive as "3_1".
    /// </summary>
    private void ShowHud() =>
        QV_ViewManager.main.AddHud("AddHintHud", QV_EffectType.None, FormattableString.Invariant($"{Count}_{Mode}"));
}
