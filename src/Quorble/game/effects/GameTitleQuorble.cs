/// <summary>The play screen's title: the pack's emblem and name with the level, or the daily caption.</summary>
public sealed class GameTitleQuorble : ITitleUpdater
{
    private const int LargeIcon = 2;

    public Image m_PackImage = null!;

    // For a title that animates from one emblem to the next.
    public Image? m_PackImageCopy;
    public Image? m_NextPackImage;

    public Text m_PackText = null!;
    public Text m_LevelText = null!;
    public Text m_DailyText = null!;

    public override void UpdateDisplay()
    {
        if (GameApp.Mode == GameMode.Normal)
            ShowPack(GameApp.player.selectedMainLevel, GameApp.player.selectedSubLevel);
        else if (GameApp.Mode == GameMode.Daily)
            ShowDaily();
    }

    private void ShowPack(int pack, int subLevel)
    {
        Sprite? emblem = ResourcesManager.Instance.LoadPackIcon(pack - 1, LargeIcon);
        foreach (Image image in new[] { m_PackImage, m_PackImageCopy, m_NextPackImage }.OfType<Image>())
            (image.Sprite, image.Enabled) = (emblem, emblem is not null);
        m_PackImage.Color = Color.White;
        m_PackImageCopy?.Color = Color.White;

        m_PackText.Value = GameApp.levelMgr.GetMainLevelTitle(pack);
        m_LevelText.Value = FormattableString.Invariant($"Level {subLevel}");
        m_DailyText.Value = "";
    }

    private void ShowDaily()
    {
        foreach (Image image in new[] { m_PackImage, m_PackImageCopy }.OfType<Image>())
        {
            image.SceneObject.Parent?.SetActive(false);
            image.Enabled = false;
        }

        m_PackText.Value = m_LevelText.Value = "";
        m_DailyText.Value = QV_Localization.GetViewText(nameof(PlayScreen), "DailyExercise");
    }
}
