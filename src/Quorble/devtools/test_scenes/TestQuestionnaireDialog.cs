/// <summary>Opens the questionnaire.</summary>
public sealed class TestQuestionnaireDialog : Component, IGuiDrawer
{
    public bool if_show;

    public void OnGui()
    {
        // The flag is tested first, so while it is false the button isn't even drawn.
        if (if_show && Gui.Button("Test Questionnaire Dialog"))
            QV_ViewManager.main.PopupDialogByDef("QuestionnaireDialog");
    }
}
