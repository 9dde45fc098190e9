/// <summary>The play screen's title: the pack's emblem, name and level, or the daily puzzle's caption.</summary>
public class GameTitleQuorble : ITitleUpdater
{
    private const int LargeIcon = 2;

    public Image? m_PackImage;
    public Image? m_PackImageCopy;
    public Image? m_NextPackImage;
    public Text m_PackText = null!;
    public Text m_LevelText = null!;
    public Text m_DailyText = null!;

    /// <summary>
    /// Both images are optional; OfType drops a null one, so the loops that use this need no check.
    /// </summary>
    private IEnumerable<Image> PackImages => new[] { m_PackImage, m_PackImageCopy }.OfType<Image>();

    /// <summary>
    /// In a mode other than these two the title stays as it is.
    /// </summary>
    public override void UpdateDisplay()
    {
        if (GameApp.Mode == GameMode.Normal)
            ShowLevel(GameApp.player.selectedMainLevel, GameApp.player.selectedSubLevel);
        else if (GameApp.Mode == GameMode.Daily)
            ShowDaily();
    }

    private void ShowLevel(int pack, int position)
    {
        // Packs count from 1 but icons from 0, so pack 1 loads icon 0, while the title lookup
        // below takes the pack number unchanged.
        var emblem = ResourcesManager.Instance.LoadPackIcon(pack - 1, LargeIcon);
        foreach (var image in PackImages)
            (image.Sprite, image.Enabled, image.Color) = (emblem, true, Color.White);
        m_NextPackImage?.Sprite = emblem;
        m_NextPackImage?.Enabled = true;
        m_PackText.Value = GameApp.levelMgr.GetMainLevelTitle(pack);
        m_LevelText.Value = "Level " + StoredValue.From(position);
        m_DailyText.Value = "";
    }

    private void ShowDaily()
    {
        foreach (var image in PackImages)
        {
            // Switching off the parent hides its other children too, not just the emblem.
            image.SceneObject.Parent?.SetActive(false);
            image.Enabled = false;
        }

        // Each branch blanks the other's texts, so switching modes leaves no stale caption behind.
        m_PackText.Value = m_LevelText.Value = "";
        m_DailyText.Value = QV_Localization.GetViewText("PlayScreen", "DailyExercise");
    }
}
