namespace QVUI.UIFrame;

/// <summary>Keeps a target's bottom edge at a share of this object's height.</summary>
public class BoxFitter : Component
{
    public SceneObject? m_TargetTransform;
    public float m_BottomRatio = 0.1f;

    // The size may have changed while the object was inactive and heard nothing.
    protected override void OnEnabled() => OnRectChanged();

    protected override void OnRectChanged()
    {
        if (m_TargetTransform is not null)
            m_TargetTransform.OffsetMin = new Vector2(0, SceneObject.Rect.Height * m_BottomRatio);
    }
}
