/// <summary>The briskly easing carousel, with a press of its own.</summary>
public class SlideView2 : SlideViewBase
{
    public bool pointerPressed => IsPressed;

    protected override float EasingFactor => 0.25f;

    protected override bool IsPressed { get; set; }
}
