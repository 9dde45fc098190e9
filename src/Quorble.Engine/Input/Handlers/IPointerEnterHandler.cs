namespace Quorble.Engine;

/// <summary>Hears that the pointer came over its object or a descendant, whether or not a button is held.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
