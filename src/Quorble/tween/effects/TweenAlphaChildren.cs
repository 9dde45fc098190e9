/// <summary>
/// Fades the pictures and texts below its object together. They are collected once, at the first use.
/// </summary>
public class TweenAlphaChildren : Tweener
{
    private const float NoGraphics = -1;

    public float from = 1;
    public float to = 1;

    /// <summary>The common alpha, or -1 when there is nothing to fade.</summary>
    public float value
    {
        get => Graphics.Count > 0 ? Graphics[0].Color.A : NoGraphics;
        set
        {
            foreach (var graphic in Graphics)
                graphic.Color = graphic.Color.WithAlpha(value);
        }
    }

    public float alpha { get => value; set => this.value = value; }

    private List<Graphic> Graphics => field ??=
    [
        .. ImagesBelow(SceneObject),
        .. SceneObject.Children.SelectMany(child => child.GetAllInChildren<Text>(includeInactive: true)),
    ];

    public override void CaptureStart() => from = value;

    public override void CaptureEnd() => to = value;

    public void SetToBegin() => value = 0;

    protected override void OnUpdate(float factor, bool isFinished) => value = Maths.Lerp(from, to, factor);

    private static IEnumerable<Image> ImagesBelow(SceneObject parent)
    {
        // A subtree with an alpha tweener of its own fades by itself.
        foreach (var child in parent.Children.Where(child => child.Get<AlphaTweener>() == null))
        {
            if (child.Get<Image>() is { Sprite: not null } image)
                yield return image;
            foreach (var deeper in ImagesBelow(child))
                yield return deeper;
        }
    }
}
