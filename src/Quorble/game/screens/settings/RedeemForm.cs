/*
 * Cleans a code as it is typed, submits it to the redeem service and locks the view until the
 * answer comes. The host view calls OnViewInit before the form is used, then OnViewLoad and
 * OnViewUnload in pairs, which attach and detach the input listeners. The colour of the input
 * field's image tells the player whether a code is missing or being checked.
 */
using System.Collections;

/// <summary>Takes a code and hands it to the redeem service. It sits on the redeem dialog or screen.</summary>
public sealed class RedeemForm : Component, IQV_ViewAttachment
{
    private const float FlashSeconds = 0.3f;

    public InputField CodeInputField = null!;
    public Color NormalColor = Color.White;

    /// <summary>Flashes when an empty code is submitted.</summary>
    public Color NullColor = Color.White;

    /// <summary>Shows while the service checks a code.</summary>
    public Color InputColor = Color.White;

    private Image? inputImage;

    public void OnViewInit()
    {
        QV_ViewUtil.TransformFullParent(SceneObject);
        inputImage = CodeInputField.SceneObject.Get<Image>();
    }

    public void OnViewLoad(object args)
    {
        CodeInputField.ValueChanged.AddListener(OnInputChanged);
        CodeInputField.EditEnded.AddListener(OnInputEndEdit);
    }

    public void OnViewUnload()
    {
        CodeInputField.ValueChanged.RemoveListener(OnInputChanged);
        CodeInputField.EditEnded.RemoveListener(OnInputEndEdit);
    }

    /// <summary>
    /// Keeps only ASCII letters and digits, in upper case: "ab-1 2" becomes "AB12". Text that is
    /// already clean comes out the same, so setting it from within its own change event settles at
    /// once.
    /// </summary>
    public void OnInputChanged(string input) =>
        CodeInputField.Text = string.Concat(input.ToUpperInvariant().Where(char.IsAsciiLetterOrDigit));

    public void OnInputEndEdit(string s)
    {
        if (s.Length == 0)
            CodeInputField.Placeholder?.Enabled = true;
    }

    public void OnBtnExcuteRedeemClick()
    {
        var code = CodeInputField.Text;
        // An empty code only flashes the field. The service is not called and nothing gets locked.
        if (code.Length == 0)
        {
            StartRoutine(SetNullColor());
            return;
        }

        var view = SceneObject.Get<QV_View>()!;
        inputImage?.Color = InputColor;
        view.SetDisable();
        QV_ViewManager.SetLoadingHud(true, 0, false);
        // Ignores the result and undoes the lock, the loading display and the colour alike for any
        // answer. The view stays disabled until this callback runs.
        QV_Redeem.FetchRedeem(code, _ =>
        {
            view.SetEnable();
            QV_ViewManager.main.SetEnable();
            QV_ViewManager.SetLoadingHud(false);
            inputImage?.Color = NormalColor;
        });
    }

    public IEnumerator SetNullColor()
    {
        inputImage?.Color = NullColor;
        yield return Wait.Seconds(FlashSeconds);
        inputImage?.Color = NormalColor;
    }
}
