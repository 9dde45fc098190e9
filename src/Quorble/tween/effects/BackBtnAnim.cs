/// <summary>Drops a button in from above ("enter") and lifts it out again ("exit").</summary>
public class BackBtnAnim : Component, IQV_AnimClip
{
    private const float Height = 200;

    private Vector2 initPos;

    public void Play(string? animName)
    {
        if (animName == "enter")
        {
            // The tween is given only its end, so the object must first jump to its start: with a
            // resting y of 50 it drops from 250.
            SceneObject.LocalPosition = new Vector3(initPos.X, initPos.Y + Height, 0);
            MoveTo(initPos.Y, QV_Tween.EaseType.easeOutSine);
        }
        else if (animName == "exit")
        {
            MoveTo(initPos.Y + Height, QV_Tween.EaseType.easeInSine);
        }
    }

    /// <summary>
    /// Both clips measure from this resting place, so it must be recorded before the first Play
    /// moves the object.
    /// </summary>
    protected override void OnStarted() => initPos = SceneObject.LocalPosition.XY();

    private void MoveTo(float y, QV_Tween.EaseType ease) =>
        QV_Tween.MoveTo(SceneObject, QV_Tween.Hash("time", 0.3f, "y", y, "islocal", true, "easetype", ease));
}
