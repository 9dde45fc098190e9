/// <summary>Shrinks a button a little while it is pressed.</summary>
public class BtnPressScale : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float Seconds = 0.2f;

    public float minScale = 0.98f;

    /// <summary>What is scaled; by default the component's own object.</summary>
    public SceneObject? target;

    public Curve curve = Curve.Straight;

    private QV_Button? m_Button;

    public bool interactable { get; set; } = true;

    public QV_Button? button => m_Button ??= SceneObject.Get<QV_Button>();

    public void OnPointerDown(PointerEvent pointer)
    {
        target ??= SceneObject;
        if (interactable && button?.Interactable != false)
            target.TweenScale(new Vector3(minScale, minScale, 0), Seconds).WithEase(curve);
    }

    // The button is not asked here: one that was locked during the press must still spring back.
    public void OnPointerUp(PointerEvent pointer)
    {
        target ??= SceneObject;
        if (interactable)
            target.TweenScale(1, Seconds);
    }
}
