/// <summary>Asks for one to five stars. Five lead on to the store's rating page, fewer to the support page.</summary>
public sealed class RateDialog : QV_DialogView
{
    public const int MostStars = 5;

    private const float StarSeconds = 0.1f;

    /// <summary>Whether stars grow and shrink; otherwise they are switched on and off.</summary>
    public bool useAnim;
    public RateStarTrigger[] triggers = [];
    public Image[] Stars = [];
    public Curve? curve;

    private bool m_isClicked;
    private bool showAdbanner;

    /// <summary>
    /// Starts at the top level, so pressing OK without touching a star counts as five.
    /// </summary>
    public int selectedLevel { get; private set; } = MostStars;

    public int lastSelectedLevel { get; private set; }

    private static int TimesOpened => QV_Data.GetInt(QV_Const.CATEG_APP_RECORDER, RecordKey.RateBPopTime);

    public override void OnLoad(object? args)
    {
        showAdbanner = BannerReturn.IsAskedFor(args);
        // Counted and saved before anything can be reported, so the events of this opening include
        // it: the first one is sent as 1.
        QV_Data.SetInt(QV_Const.CATEG_APP_RECORDER, RecordKey.RateBPopTime, TimesOpened + 1, saveNow: true);
        base.OnLoad(args);
        foreach (var trigger in triggers)
        {
            trigger.onEnter.AddListener(OnStarEnter);
            trigger.onDown.AddListener(OnStarDown);
            trigger.onUp.AddListener(OnStarUp);
        }

        // On a first load the level is already five, so no star changes here; the stars must be
        // lit in the dialog's layout.
        SetStarLevel(MostStars);
    }

    public override void OnExitEnd()
    {
        base.OnExitEnd();
        if (showAdbanner)
            QV_AdsUtils.ShowADBanner("default");
    }

    public void OnStarDown(string name)
    {
        PlayStarSound(name);
        m_isClicked = true;
        // The star's object name is its level, such as "3". A name that isn't a number keeps the
        // present level.
        SetStarLevel(StoredValue.ToInt(name, selectedLevel));
    }

    public void OnStarEnter(string name)
    {
        // Entering a star counts only while the pointer is held down, which lets the player drag
        // across the row to choose.
        if (m_isClicked)
            OnStarDown(name);
    }

    public void OnStarUp(string name) => m_isClicked = false;

    public void OnBtnOKClick()
    {
        viewManager.CloseDialog(viewName, QV_EffectType.None);
        Track("Btn_OK");
        // The dialogs are opened by class name, so renaming either class also changes the name
        // asked for here. Four stars lead to SendEmailDialog, five to RateAppDialog.
        viewManager.PopupDialogByDef(selectedLevel < MostStars ? nameof(SendEmailDialog) : nameof(RateAppDialog));
    }

    public override void OnBtnCloseDialogClick()
    {
        Track("btn_x");
        base.OnBtnCloseDialogClick();
    }

    public override void OnAndroidBackClick()
    {
        Track("btn_back");
        base.OnAndroidBackClick();
    }

    public void SetStarLevel(int level)
    {
        (lastSelectedLevel, selectedLevel) = (selectedLevel, level);
        // Touches only the stars between the old and the new level. Going from 5 to 3 puts out
        // indexes 3 and 4; going from 2 to 4 lights 2 and 3. Stars therefore needs an entry for
        // each level up to MostStars.
        for (var i = Math.Min(level, lastSelectedLevel); i < Math.Max(level, lastSelectedLevel); i++)
            ShowStar(i, isLit: i < level);
    }

    private static void PlayStarSound(string step) => QV_AudioMgr.PlaySound("OnClickCB/" + step);

    private void ShowStar(int index, bool isLit)
    {
        var star = Stars[index];
        if (!useAnim)
        {
            if (isLit)
                PlayStarSound(StoredValue.From(index));
            star.SceneObject.SetActive(isLit);
            return;
        }

        var growth = star.SceneObject.TweenScale(isLit ? 1 : 0, StarSeconds);
        // The curve shapes only the growth of a star being lit; one going out shrinks with the
        // default easing.
        if (isLit)
            growth.WithEase(curve);
        star.TweenAlpha(isLit ? 1 : 0, StarSeconds);
    }

    private void Track(string buttonName) => QV_Ovx.TrackeventRateStar(selectedLevel, TimesOpened, buttonName);
}
