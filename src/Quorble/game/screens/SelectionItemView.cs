/// <summary>A row of the pack list or the level list: two lines, and a sign of its state.</summary>
public abstract class SelectionItemView : QV_GridView.QV_GridItemViewBase
{
    public Text m_CaptionText = null!;
    public Text? m_DescText;
    public Image m_ArrowImage = null!;

    /// <summary>One for each <see cref="ProgressState"/>.</summary>
    public Sprite?[] m_ArrowSprites = [];

    /// <summary>For each <see cref="ProgressState"/>, an object that shows only in it, or null.</summary>
    public SceneObject?[] m_StateMarks = [];

    /// <summary>The colour of both lines on a locked row, where it differs.</summary>
    public Color? m_LockedTextColor;

    public override void OnCommitData(QV_GridView.GridItem? item)
    {
        base.OnCommitData(item);
        if (item is null)
            return;

        interactable = item.interactable;
        m_CaptionText.Value = item.caption ?? "";
        m_DescText?.Value = item.desc ?? "";
        Show(item);
    }

    public override void InitForEnterAnim() => SceneObject.Get<IQV_AnimClip>()?.Play("init");

    public override void PlayEnterAnim() => SceneObject.Get<IQV_AnimClip>()?.Play("enter");

    protected abstract void Show(QV_GridView.GridItem item);

    protected void ShowState(ProgressState state, bool withArrow)
    {
        m_ArrowImage.SceneObject.SetActive(withArrow);
        m_ArrowImage.Sprite = m_ArrowSprites[(int)state];
        m_ArrowImage.SetNativeSize();
        foreach ((var index, var mark) in m_StateMarks.Index())
            mark?.SetActive(index == (int)state);
        if (state == ProgressState.Locked && m_LockedTextColor is { } color)
        {
            m_CaptionText.Color = color;
            m_DescText?.Color = color;
        }
    }
}
