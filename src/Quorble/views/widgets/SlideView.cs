/// <summary>The gently easing carousel. While one of them is pressed, none eases.</summary>
public class SlideView : SlideViewBase
{
    public static bool pointerPressed { get; private set; }

    protected override float EasingFactor => 0.1f;

    protected override bool IsPressed { get => pointerPressed; set => pointerPressed = value; }
}
