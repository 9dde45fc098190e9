namespace Quorble.Engine;

/// <summary>Sizes its object, about the pivot, to what the object's text, layout group or element asks for.</summary>
public sealed class SizeFitter : LayoutComponent
{
    public SizeFit Horizontal { get; set => Change(ref field, value); }

    public SizeFit Vertical { get; set => Change(ref field, value); }

    internal void Fit(Axis axis)
    {
        var fit = axis == Axis.Horizontal ? Horizontal : Vertical;
        if (fit == SizeFit.None)
            return;

        var wish = Layout.Measure(SceneObject, axis);
        var sizeDelta = SceneObject.SizeDelta;
        var stretched = SceneObject.Rect.Size[(int)axis] - sizeDelta[(int)axis];
        sizeDelta[(int)axis] = (fit == SizeFit.Min ? wish.Min : wish.Preferred) - stretched;
        SceneObject.SizeDelta = sizeDelta;
    }
}
