/// <summary>The levels of the selected pack, each with a picture of its board.</summary>
public class SubLevelScreen : SelectionScreen
{
    public Text? m_TitleText;
    public DescContent m_DescContent;
    public string m_PackScreenName = "MainLevelScreen";

    /// <summary>What a level's second line shows.</summary>
    public enum DescContent
    {
        /// <summary>Whether it is won, and the hints used on it.</summary>
        Progress,

        /// <summary>Its clue.</summary>
        Trace,
    }

    public override void OnEnterBegin()
    {
        base.OnEnterBegin();
        // The list cannot be scrolled while the screen slides in. OnEnterEnd must run to release
        // it.
        m_GridView.scrollEnabled = false;
    }

    public override void OnEnterEnd()
    {
        m_GridView.scrollEnabled = true;
        base.OnEnterEnd();
    }

    public void OnBtnBackClick() => this.ChangeScreen(m_PackScreenName, SCREEN_BACK);

    public void OnAndroidBackClick() => OnBtnBackClick();

    protected override void InitGridView()
    {
        // Counts from 1 and has to name an existing pack before this screen loads. MainLevelScreen
        // sets it when a pack is chosen.
        var pack = player.selectedMainLevel;
        var count = levelMgr.packs[pack - 1].levelCount;
        m_TitleText?.Value = levelMgr.GetMainLevelTitle(pack);
        // Items are added in the order of their positions, so Choose can take an item's index plus
        // 1 as the sublevel.
        for (var position = 1; position <= count; position++)
        {
            var level = levelMgr.ConvertToLevel(pack, position);
            var info = new LevelInfo(levelMgr.GetLevelInfo(LevelMgr.LEVEL_CATEG_NORMAL, level), level);
            // Compares level numbers that run on through all packs, not positions within this one.
            // With a top level of 30, level 29 is complete, 30 is current and 31 is locked.
            var state = level < player.TopLevel ? ProgressState.Complete
                : level == player.TopLevel ? ProgressState.Current
                : ProgressState.Locked;
            m_GridView.AddItem(
                ViewText("SubLevel1", position),
                desc: m_DescContent == DescContent.Trace ? info.trace : GetLevelProgress(level),
                interactable: state != ProgressState.Locked,
                args: new LevelItemView.Args(info, state));
        }

        // In the player's own pack the list goes to the current level, whose index is one less
        // than its position. For another pack it passes the level count, to head for the end.
        m_GridView.ScrollTo(pack == player.TopMainLevel ? player.TopSubLevel - 1 : count);
    }

    protected override void Choose(QV_GridView.GridItem item)
    {
        // Choice and mode are both stored before the play screen opens. The mode may still be
        // Daily from an earlier puzzle.
        player.selectedSubLevel = item.itemIndex + 1;
        GameApp.Mode = GameMode.Normal;
        this.ChangeScreen("PlayScreen", SCREEN_FORWARD);
    }

    /// <summary>
    /// Turns the level number back into pack and position, by which used hints are looked up.
    /// Without hints only the status shows; one hint has its own text, and with 3 the other text is
    /// given the number.
    /// </summary>
    private string GetLevelProgress(int level)
    {
        var status = ViewText(level < player.TopLevel ? "SubLevelA1" : "SubLevelA2");
        var hints = player.HintGetLevelUsedCount(levelMgr.ConvertToPack(level), levelMgr.ConvertToSubLevel(level));
        return hints <= 0 ? status : $"{status}   {ViewText(hints == 1 ? "SubLevel3" : "SubLevel2", hints)}";
    }
}
