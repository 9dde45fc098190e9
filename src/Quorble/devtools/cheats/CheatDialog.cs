/// <summary>Where a developer types cheat lines. It drops everything until the unlock code has been typed.</summary>
public sealed class CheatDialog : QV_DialogView
{
    public InputField CheatInputField = null!;

    private static bool cheatUnlocked;

    public override void OnEnterEnd()
    {
        base.OnEnterEnd();

        // The dialog takes input only after this hook has returned.
        WaitForFramesDo(1, CheatInputField.BeginEdit);
    }

    public void OnBtnDoCheatClick() => CheatInput();

    public void CheatInput()
    {
        var text = CheatInputField.Text;
        CheatInputField.Text = "";
        cheatUnlocked |= CheatCode.Matches(text);
        if (cheatUnlocked && text.Length > 0)
            GameCheat.ExecuteCheatCode(text, true);
    }
}
