/// <summary>The area of a tile on which a trace can begin.</summary>
public sealed class CharPressTrigger : Component, IPointerDownHandler
{
    /// <summary>Carries the tile's cell.</summary>
    public sealed class TriggerEvent : Signal<CharItem>;

    public CharButton m_Owner = null!;
    public readonly TriggerEvent onDown = new();

    public void OnPointerDown(PointerEvent eventData) => onDown.Invoke(m_Owner.data);
}
