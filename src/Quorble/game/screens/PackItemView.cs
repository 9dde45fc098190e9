/// <summary>A pack in the pack list, or the tile that ends the list.</summary>
public class PackItemView : SelectionItemView
{
    public const string ComingSoonCaption = "coming soon";

    public Image? m_IconImage;

    /// <summary>Shows the pack's special title of the tag in <see cref="m_IconTextField"/>, if it has one.</summary>
    public Text? m_IconText;

    public string m_IconTextField = "";
    public Text? m_ProgressText;
    public Template m_lastItemTemplate = null!;

    protected override void Show(QV_GridView.GridItem item)
    {
        if (ComingSoonCaption.Equals(item.caption, StringComparison.OrdinalIgnoreCase))
        {
            ShowLastTile(SceneObject.Children[0]);
            return;
        }

        (var pack, var state, var progress) = (Args)item.args!;
        m_IconImage?.Sprite = item.icon;
        m_IconImage?.SetNativeSize();
        if (m_IconTextField != "")
            m_IconText?.Value = pack.specTitles.GetValueOrDefault(m_IconTextField, "");
        m_ProgressText?.Value = progress;
        m_ProgressText?.SceneObject.SetActive(state == ProgressState.Current);
        ShowState(state, withArrow: m_ProgressText is null || state == ProgressState.Complete);
    }

    private void ShowLastTile(SceneObject body)
    {
        foreach (var part in body.Children.Where(child => child.Name != "GridView"))
            part.SetActive(false);

        var tile = m_lastItemTemplate.Instantiate(body);
        tile.Name = "ComingSoon";
        QV_SceneObjectUtils.SetParentAndAlign(tile, body);
        tile.SetAsFirstSibling();
    }

    /// <summary>What a pack's grid item carries. The progress reads "won/all".</summary>
    public sealed record Args(PackInfo pack, ProgressState progressState, string progress);
}
