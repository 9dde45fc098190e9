using System.Collections;

/// <summary>The base of the pack list and the level list: a grid, filled at the load, that enters row by row.</summary>
public abstract class SelectionScreen : QV_ScreenView
{
    public QV_GridView m_GridView = null!;

    /// <summary>Hides the grid until its items make their entrance.</summary>
    public bool m_PlayItemsAnimOnEnter = true;

    public float m_ItemsAnimDelay = 0.3f;

    protected static Player player => GameApp.player;

    protected static LevelMgr levelMgr => GameApp.levelMgr;

    public override void OnInit()
    {
        base.OnInit();
        m_GridView.Init();
    }

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        m_GridView.InitItemSize();
        m_GridView.autoItemEnterAnim = false;
        if (m_PlayItemsAnimOnEnter)
        {
            m_GridView.alpha = 0;
            SetDisable();
        }

        InitGridView();
        m_GridView.onItemPointerClick.AddListener(OnGridItemClick);
    }

    public override void OnEnterBegin()
    {
        base.OnEnterBegin();
        if (m_PlayItemsAnimOnEnter)
            StartRoutine(PlayItemsAnim());
    }

    public override void OnEnterEnd()
    {
        m_GridView.autoItemEnterAnim = true;
        base.OnEnterEnd();
    }

    public override void OnUnload()
    {
        base.OnUnload();
        m_GridView.onItemPointerClick.RemoveListener(OnGridItemClick);
    }

    /// <summary>Adds the items and scrolls to where the player is.</summary>
    protected abstract void InitGridView();

    protected abstract void Choose(QV_GridView.GridItem item);

    protected string ViewText(string key, params object[] args) => QV_Localization.GetViewText(viewName, key, args);

    private void OnGridItemClick(QV_GridView.GridItem item)
    {
        // Items are no buttons, so the lock of a transition does not hold their clicks back.
        if (item.args is null || !IsInteractable())
            return;

        QV_AudioMgr.PlaySound("OnButtonClick");
        Choose(item);
    }

    private IEnumerator PlayItemsAnim()
    {
        yield return Wait.Seconds(m_ItemsAnimDelay);
        m_GridView.alpha = 1;
        m_GridView.PlayItemsEnterAnim();
        SetEnable();
    }
}
