/// <summary>The clips with which the play screen's timelines bring in the tiles.</summary>
public sealed class PlayScreenCharAnim : Component, IQV_AnimClip
{
    public PlayScreen screen = null!;

    public void Play(string? animName)
    {
        switch (animName?.ToLowerInvariant())
        {
            case "charenter":
                screen.PlayEnterAnim();
                break;
            case "charinit":
                screen.coreController.PrepareAllButtonsForEnter();
                break;
            case "charenternoanim":
                screen.PlayEnterNoAnim();
                break;
        }
    }
}
