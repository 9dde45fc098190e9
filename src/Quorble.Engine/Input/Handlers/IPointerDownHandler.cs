namespace Quorble.Engine;

/// <summary>Hears of a press on its object, or on a descendant that has no such handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
