/// <summary>The questionnaire or the request for a rating, which the screens at the end of a pack offer.</summary>
internal static class RatePrompt
{
    public const string Questionnaire = "QuestionnaireDialog";
    public const string Rating = "RateDialog";

    /// <summary>The close detail of a prompt that has opened another dialog in its place.</summary>
    public const int FollowedUp = 1;

    /// <summary>
    /// The dialog that is due, if any. The rules are asked also for a replay, to use up test flags. The stars are not
    /// asked for while they would lead nowhere: neither a store page nor the support page is set up.
    /// </summary>
    public static string? Due(int pack, bool isFirstWin = true)
    {
        if (RateHelper.RequireShowQuestionnaire(pack) && isFirstWin)
            return Questionnaire;
        return RateHelper.RequireShowRate(pack) && isFirstWin && Destinations.RatingPrompt ? Rating : null;
    }

    public static void Open(QV_ViewManager manager, string dialogName, Action<int>? onClose)
    {
        manager.PopupDialogByDef(dialogName, BannerReturn.Arguments());
        if (onClose is not null)
            manager.GetDialog(dialogName)?.onClose.AddListener(onClose);
    }

    /// <summary>Goes on when the top dialog has closed, or at once when none is open.</summary>
    public static void AfterTopDialog(QV_ViewManager manager, Action goOn)
    {
        if (manager.GetCurrScreenOrDialog() is QV_DialogView dialog)
            dialog.onClose.AddListener(_ => goOn());
        else
            goOn();
    }
}
