/// <summary>
/// Slides its object out by one canvas width or height ("toRight", "toTop"...) or in from there ("fromLeft"...).
/// Other names go to the grid view on the object.
/// </summary>
public class ScreenMoveEffect : GridViewEffect
{
    public float m_Duration = 0.3f;
    public Ease m_ToEaseType = Ease.OutSine;
    public Ease m_FromEaseType = Ease.OutSine;

    public override void Play(string? animName)
    {
        if (animName?.StartsWith("to", StringComparison.Ordinal) == true)
            Slide(animName).WithEase(m_ToEaseType);
        else if (animName?.StartsWith("from", StringComparison.Ordinal) == true)
            Slide(animName).WithEase(m_FromEaseType).From();
        else
            base.Play(animName);
    }

    private Tween Slide(string animName)
    {
        var canvas = SceneObject.GetInParents<Canvas>()?.SceneObject.Size ?? Display.Size;
        var position = SceneObject.LocalPosition;
        if (animName.Contains("Right"))
            return SceneObject.TweenLocalX(position.X + canvas.X, m_Duration);
        if (animName.Contains("Left"))
            return SceneObject.TweenLocalX(position.X - canvas.X, m_Duration);
        if (animName.Contains("Top"))
            return SceneObject.TweenLocalY(position.Y + canvas.Y, m_Duration);
        return SceneObject.TweenLocalY(animName.Contains("Bottom") ? position.Y - canvas.Y : 0, m_Duration);
    }
}
