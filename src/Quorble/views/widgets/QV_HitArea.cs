/*
 * Passes pointer events to the matching handler on the parent object. Each method looks up its own
 * interface at the moment of the event, so an event that the parent has no handler for is dropped.
 */
namespace QVUI;

/// <summary>Lets a larger or differently shaped child act as the touch surface of its parent's control.</summary>
public class QV_HitArea : Component, IPointerClickHandler, IPointerDownHandler, IPointerEnterHandler,
    IPointerExitHandler, IPointerUpHandler
{
    private SceneObject? parentTransform;

    public void OnPointerClick(PointerEvent pointer) =>
        parentTransform?.Get<IPointerClickHandler>()?.OnPointerClick(pointer);

    public void OnPointerDown(PointerEvent pointer) =>
        parentTransform?.Get<IPointerDownHandler>()?.OnPointerDown(pointer);

    public void OnPointerEnter(PointerEvent pointer) =>
        parentTransform?.Get<IPointerEnterHandler>()?.OnPointerEnter(pointer);

    public void OnPointerExit(PointerEvent pointer) =>
        parentTransform?.Get<IPointerExitHandler>()?.OnPointerExit(pointer);

    public void OnPointerUp(PointerEvent pointer) => parentTransform?.Get<IPointerUpHandler>()?.OnPointerUp(pointer);

    /// <summary>
    /// Read once, so a later change of parent does not redirect the events.
    /// </summary>
    protected override void OnCreated() => parentTransform = SceneObject.Parent;
}
