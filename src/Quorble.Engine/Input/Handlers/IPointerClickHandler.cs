namespace Quorble.Engine;

/// <summary>Hears of a press that began and ended over its object and was not taken for a drag by another.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
