/// <summary>Moves its object between two anchored positions, and past them under a curve that overshoots.</summary>
public class Tween2DPosition : Tweener
{
    public Vector2 from;
    public Vector2 to;

    public SceneObject rect => SceneObject;

    public Vector2 value { get => rect.AnchoredPosition; set => rect.AnchoredPosition = value; }

    public Vector2 position { get => value; set => this.value = value; }

    public override void CaptureStart() => from = value;

    public override void CaptureEnd() => to = value;

    public void JumpToStart() => value = from;

    public void JumpToEnd() => value = to;

    protected override void OnUpdate(float factor, bool isFinished) => value = to * factor + from * (1 - factor);
}
