/// <summary>A level in the level list.</summary>
public class LevelItemView : SelectionItemView
{
    public Text? m_LevelNumText;
    public ThumbnailGraphic? m_ThumbnailGraphic;

    protected override void Show(QV_GridView.GridItem item)
    {
        (var level, var state) = (Args)item.args!;
        m_LevelNumText?.Value = StoredValue.From(item.itemIndex + 1);
        m_ThumbnailGraphic?.Create(level);
        ShowState(state, withArrow: item.interactable);
    }

    /// <summary>What a level's grid item carries.</summary>
    public sealed record Args(LevelInfo level, ProgressState progressState);
}
