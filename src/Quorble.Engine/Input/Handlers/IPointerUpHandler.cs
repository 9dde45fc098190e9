namespace Quorble.Engine;

/// <summary>Hears that the press on its object has ended, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
