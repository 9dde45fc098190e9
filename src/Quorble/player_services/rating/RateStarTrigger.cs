/// <summary>Reports the pointer on one star, with its object's name: the number of stars that it stands for.</summary>
public sealed class RateStarTrigger : Component, IPointerEnterHandler, IPointerDownHandler, IPointerUpHandler
{
    public readonly StarTrigger onEnter = new();
    public readonly StarTrigger onDown = new();
    public readonly StarTrigger onUp = new();

    public void OnPointerEnter(PointerEvent pointer) => onEnter.Invoke(SceneObject.Name);

    public void OnPointerDown(PointerEvent pointer) => onDown.Invoke(SceneObject.Name);

    public void OnPointerUp(PointerEvent pointer) => onUp.Invoke(SceneObject.Name);

    public sealed class StarTrigger : Signal<string>;
}
