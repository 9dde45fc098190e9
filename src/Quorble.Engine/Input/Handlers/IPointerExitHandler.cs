namespace Quorble.Engine;

/// <summary>Hears that the pointer is no longer over its object or any descendant.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
