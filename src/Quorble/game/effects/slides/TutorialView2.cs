/// <summary>Slides whose texts change as soon as the current slide does.</summary>
public class TutorialView2 : TutorialViewBase<SlideView2>
{
    protected override bool TextsFollowIndex => true;
}
