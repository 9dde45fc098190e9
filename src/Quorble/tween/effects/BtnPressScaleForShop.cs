/// <summary>Shrinks a shop button while it is pressed. Each motion starts from the other end.</summary>
public class BtnPressScaleForShop : Component, IPointerDownHandler, IPointerUpHandler
{
    public float minScale = 0.98f;
    public SceneObject scaleRectTF = null!;

    public bool interactable { get; set; } = true;

    public void OnPointerDown(PointerEvent pointer) => Scale(1, minScale);

    public void OnPointerUp(PointerEvent pointer) => Scale(minScale, 1);

    private void Scale(float from, float to)
    {
        if (!interactable)
            return;
        scaleRectTF.LocalScale = new Vector3(from);
        QV_Tween.ScaleTo(scaleRectTF, QV_Tween.Hash("time", 0.1f, "x", to, "y", to));
    }
}
