/// <summary>Sets the stars on and below its object twinkling around an icon, whatever the clip's name.</summary>
public class FlashAnimGroup : Component, IQV_AnimClip
{
    public float m_MinSize = 0.5f;
    public float m_MaxSize = 1.1f;

    /// <summary>The icon at the centre, which the stars keep clear of unless <see cref="canCoverIcon"/>.</summary>
    public SceneObject childIcon = null!;

    public bool canCoverIcon;

    private Vector2 maxAreaSize;
    private Vector2 minAreaSize;
    private FlashAnim[] childStars = [];

    public void Play(string? animName)
    {
        maxAreaSize = SceneObject.Size;
        minAreaSize = canCoverIcon ? Vector2.Zero : childIcon.Size;
        childStars = [.. SceneObject.GetAllInChildren<FlashAnim>()];
        foreach (var star in childStars)
            star.StartAnim(maxAreaSize, minAreaSize, m_MaxSize, m_MinSize);
    }

    public void Stop(string? animName) => SceneObject.GetAllInChildren<FlashAnim>().ForEach(star => star.StopAnim());
}
