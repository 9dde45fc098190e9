/// <summary>A hud that shows its load argument for a moment.</summary>
public sealed class DemoHud : QV_HudView
{
    private const float Seconds = 2;

    public Text Argument = null!;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        Argument.Value = args as string;
        WaitForSecondsDo(Seconds, () => viewManager.RemoveHud(this, QV_EffectType.None));
    }
}
