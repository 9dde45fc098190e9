namespace Quorble.Engine;

/// <summary>Takes over a press on its object or a descendant once the pointer has moved far enough.</summary>
public interface IDragHandler
{
    /// <summary>A press began that may yet become a drag.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
