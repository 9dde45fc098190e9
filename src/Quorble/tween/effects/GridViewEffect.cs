/// <summary>Plays the item animations of the grid view on its object: "enter" and "exit", in any case.</summary>
public class GridViewEffect : Component, IQV_AnimClip
{
    public virtual void Play(string? animName)
    {
        var grid = SceneObject.Get<QV_GridView>();
        if (string.Equals(animName, "enter", StringComparison.OrdinalIgnoreCase))
            grid?.PlayItemsEnterAnim();
        else if (string.Equals(animName, "exit", StringComparison.OrdinalIgnoreCase))
            grid?.PlayItemsExitAnim();
    }
}
