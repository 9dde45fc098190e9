/// <summary>
/// The area of a tile that a trace must enter. It is well inside the tile, so that a diagonal swipe passes between
/// the two tiles beside it.
/// </summary>
public sealed class CharHoverTrigger : Component, IPointerEnterHandler, IPointerDownHandler
{
    /// <summary>Carries the tile's cell.</summary>
    public sealed class TriggerEvent : Signal<CharItem>;

    public CharButton m_Owner = null!;
    public readonly TriggerEvent onEnter = new();

    private CharPressTrigger? _groupPressTrigger;

    public CharPressTrigger? groupPressTrigger =>
        _groupPressTrigger ??= SceneObject.Parent?.GetInChildren<CharPressTrigger>();

    public void OnPointerEnter(PointerEvent eventData) => onEnter.Invoke(m_Owner.data);

    /// <summary>This area covers the middle of the press area, so it passes presses on.</summary>
    public void OnPointerDown(PointerEvent eventData)
    {
        if (groupPressTrigger is { } press && press.SceneObject != SceneObject)
            press.OnPointerDown(eventData);
    }
}
