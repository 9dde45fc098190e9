/// <summary>The list of packs, each with its board size and the player's progress.</summary>
public class MainLevelScreen : SelectionScreen
{
    public DescContent m_DescContent;

    /// <summary>Ends the list with a tile that is no pack.</summary>
    public bool m_HasComingSoon = true;

    /// <summary>
    /// Set once in OnInit, ahead of the InitGridView that reads it at load. It stays empty when
    /// there are no pack icons.
    /// </summary>
    private Sprite[] Icons = [];

    /// <summary>What a pack's description states beside the size of its boards.</summary>
    public enum DescContent
    {
        SizeAndScore,
        SizeAndCount,
    }

    public override void OnInit()
    {
        base.OnInit();
        Icons = ResourcesManager.Instance.PackIcons ?? [];
    }

    public void OnBtnHomeClick() => this.GoHome();

    public void OnAndroidBackClick() => OnBtnHomeClick();

    protected override void InitGridView()
    {
        // Adds one item per pack in array order. Choose relies on that when it turns an item's
        // index back into a pack number.
        foreach ((var index, var pack) in levelMgr.packs.Index())
        {
            var state = StateOf(index + 1);
            // The top sublevel is not won yet, so it is left out: with a top sublevel of 4 in a
            // pack of 12, the progress reads "3/12".
            var won = state switch
            {
                ProgressState.Complete => pack.levelCount,
                ProgressState.Current => player.TopSubLevel - 1,
                _ => 0,
            };
            var figure = m_DescContent == DescContent.SizeAndCount ? pack.levelCount : pack.score;
            // Packs beyond the last icon share it: with 5 icons, index 7 takes icon 4. With no
            // icons the index is -1, which yields null instead of throwing.
            m_GridView.AddItem(
                pack.title,
                Icons.ElementAtOrDefault(Math.Min(index, Icons.Length - 1)),
                ViewText("MainLevelItemDesc", pack.size.X, pack.size.Y, figure),
                state != ProgressState.Locked,
                new PackItemView.Args(pack, state, $"{StoredValue.From(won)}/{StoredValue.From(pack.levelCount)}"));
        }

        // Carries no args, which is how the base screen knows to ignore a click on it.
        if (m_HasComingSoon)
            m_GridView.AddItem(PackItemView.ComingSoonCaption);
        m_GridView.ScrollTo(player.TopMainLevel - 1);
    }

    protected override void Choose(QV_GridView.GridItem item)
    {
        // Must be set before the change of screen, because SubLevelScreen reads it to build its
        // list.
        player.selectedMainLevel = item.itemIndex + 1;
        this.ChangeScreen("SubLevelScreen", SCREEN_FORWARD);
    }

    /// <summary>
    /// In a finished game every pack is complete, including the top one, which the comparison alone
    /// would call current.
    /// </summary>
    private static ProgressState StateOf(int pack) =>
        pack < player.TopMainLevel || player.IsGameFinished() ? ProgressState.Complete
        : pack == player.TopMainLevel ? ProgressState.Current
        : ProgressState.Locked;
}
