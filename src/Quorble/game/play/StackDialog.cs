/// <summary>The advice for a stuck board as a single page, so its arrows are hidden. Nothing opens it.</summary>
public sealed class StackDialog : QV_DialogView
{
    public QV_Button m_PrevBtn = null!;
    public QV_Button m_NextBtn = null!;

    public override void OnInit()
    {
        base.OnInit();
        m_PrevBtn.SceneObject.SetActive(false);
        m_NextBtn.SceneObject.SetActive(false);
    }

    // There is no other page to turn to.
    public void OnBtnPrevClick()
    {
    }

    public void OnBtnNextClick()
    {
    }
}
