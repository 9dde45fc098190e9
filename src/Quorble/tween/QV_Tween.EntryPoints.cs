// The calls that start tweens. Each takes a table, and most have a short form that builds the table from its values.
// A "from" call sets the property to the given value at once and tweens it back to what it was.
public sealed partial class QV_Tween
{
    /// <summary>Warms the engine up with a move that goes nowhere.</summary>
    public static void Init(SceneObject target) => MoveBy(target, Vector3.Zero, 0);

    /// <summary>
    /// With "path" in the table the tween follows the path instead. Without "position", "x", "y"
    /// and "z" replace single components: x = 5 from (1, 2, 3) leads to (5, 2, 3).
    /// </summary>
    public static void MoveTo(SceneObject target, TweenTable? args) =>
        Run(target, args, "move", "to", (_, table) => TakePose(table, "position"));

    public static void MoveTo(SceneObject target, Vector3 position, float time) =>
        MoveTo(target, Hash("position", position, "time", time));

    /// <summary>
    /// Runs as "move" "to", so "MoveTo" selects it when stopping or counting and "MoveFrom" finds
    /// nothing. The other "from" calls are filed under their "to" kinds in the same way.
    /// </summary>
    public static void MoveFrom(SceneObject target, TweenTable? args) =>
        Run(target, args, "move", "to", PrepareMoveFrom);

    public static void MoveFrom(SceneObject target, Vector3 position, float time) =>
        MoveFrom(target, Hash("position", position, "time", time));

    /// <summary>
    /// Shares its targets and step with MoveBy; the two differ only in the method name by which
    /// they are selected.
    /// </summary>
    public static void MoveAdd(SceneObject target, TweenTable? args) => Run(target, args, "move", "add");

    public static void MoveAdd(SceneObject target, Vector3 amount, float time) =>
        MoveAdd(target, Hash("amount", amount, "time", time));

    public static void MoveBy(SceneObject target, TweenTable? args) => Run(target, args, "move", "by");

    /// <summary>
    /// The amount follows the object's own axes unless "space" says World: (0, 0, 2) moves it 2
    /// along its own z axis, whichever way that points.
    /// </summary>
    public static void MoveBy(SceneObject target, Vector3 amount, float time) =>
        MoveBy(target, Hash("amount", amount, "time", time));

    /// <summary>
    /// "scale" may also hold another object, whose local scale is then the goal.
    /// </summary>
    public static void ScaleTo(SceneObject target, TweenTable? args) =>
        Run(target, args, "scale", "to", (_, table) => TakePose(table, "scale"));

    public static void ScaleTo(SceneObject target, Vector3 scale, float time) =>
        ScaleTo(target, Hash("scale", scale, "time", time));

    public static void ScaleFrom(SceneObject target, TweenTable? args) =>
        Run(target, args, "scale", "to", PrepareScaleFrom);

    public static void ScaleFrom(SceneObject target, Vector3 scale, float time) =>
        ScaleFrom(target, Hash("scale", scale, "time", time));

    /// <summary>
    /// Adds to each component: (1, 0, 0) on a scale of (2, 2, 2) ends at (3, 2, 2).
    /// </summary>
    public static void ScaleAdd(SceneObject target, TweenTable? args) => Run(target, args, "scale", "add");

    public static void ScaleAdd(SceneObject target, Vector3 amount, float time) =>
        ScaleAdd(target, Hash("amount", amount, "time", time));

    /// <summary>Multiplies the scale by "amount".</summary>
    public static void ScaleBy(SceneObject target, TweenTable? args) => Run(target, args, "scale", "by");

    /// <summary>
    /// A component of 1 leaves its axis alone and 0 flattens it, so (2, 1, 1) only doubles the
    /// width. In the table form, axes left out count as 1.
    /// </summary>
    public static void ScaleBy(SceneObject target, Vector3 amount, float time) =>
        ScaleBy(target, Hash("amount", amount, "time", time));

    /// <summary>
    /// Each angle takes the shorter way round, so 350 to 10 turns 20 degrees forward. Whole turns
    /// need RotateAdd or RotateBy.
    /// </summary>
    public static void RotateTo(SceneObject target, TweenTable? args) =>
        Run(target, args, "rotate", "to", (_, table) => TakePose(table, "rotation"));

    public static void RotateTo(SceneObject target, Vector3 rotation, float time) =>
        RotateTo(target, Hash("rotation", rotation, "time", time));

    public static void RotateFrom(SceneObject target, TweenTable? args) =>
        Run(target, args, "rotate", "to", PrepareRotateFrom);

    public static void RotateFrom(SceneObject target, Vector3 rotation, float time) =>
        RotateFrom(target, Hash("rotation", rotation, "time", time));

    /// <summary>
    /// Takes degrees and does not shorten them: 720 about an axis makes two full turns.
    /// </summary>
    public static void RotateAdd(SceneObject target, TweenTable? args) => Run(target, args, "rotate", "add");

    public static void RotateAdd(SceneObject target, Vector3 amount, float time) =>
        RotateAdd(target, Hash("amount", amount, "time", time));

    /// <summary>Turns by "amount" whole turns.</summary>
    public static void RotateBy(SceneObject target, TweenTable? args) => Run(target, args, "rotate", "by");

    /// <summary>
    /// The amount counts turns, not degrees: 0.25 is a quarter turn of 90 degrees.
    /// </summary>
    public static void RotateBy(SceneObject target, Vector3 amount, float time) =>
        RotateBy(target, Hash("amount", amount, "time", time));

    /// <summary>
    /// "amount" is the greatest offset on each axis at the outset; it shrinks evenly to nothing
    /// over the time, and the object ends where it stood. An ease type has no effect.
    /// </summary>
    public static void ShakePosition(SceneObject target, TweenTable? args) => Run(target, args, "shake", "position");

    public static void ShakePosition(SceneObject target, Vector3 amount, float time) =>
        ShakePosition(target, Hash("amount", amount, "time", time));

    /// <summary>
    /// The random offsets are added to the scale and do not multiply it, so 0.5 on a scale of 1
    /// ranges from 0.5 to 1.5 at first.
    /// </summary>
    public static void ShakeScale(SceneObject target, TweenTable? args) => Run(target, args, "shake", "scale");

    public static void ShakeScale(SceneObject target, Vector3 amount, float time) =>
        ShakeScale(target, Hash("amount", amount, "time", time));

    /// <summary>
    /// The amount is in degrees, applied about the object's own axes or the world's as "space"
    /// says.
    /// </summary>
    public static void ShakeRotation(SceneObject target, TweenTable? args) => Run(target, args, "shake", "rotation");

    public static void ShakeRotation(SceneObject target, Vector3 amount, float time) =>
        ShakeRotation(target, Hash("amount", amount, "time", time));

    /// <summary>
    /// "amount" sets the direction and size of a swing that dies away and returns to nothing at the
    /// end. Axes left out of "x", "y" and "z" do not swing.
    /// </summary>
    public static void PunchPosition(SceneObject target, TweenTable? args) => Run(target, args, "punch", "position");

    public static void PunchPosition(SceneObject target, Vector3 amount, float time) =>
        PunchPosition(target, Hash("amount", amount, "time", time));

    public static void PunchScale(SceneObject target, TweenTable? args) => Run(target, args, "punch", "scale");

    public static void PunchScale(SceneObject target, Vector3 amount, float time) =>
        PunchScale(target, Hash("amount", amount, "time", time));

    /// <summary>
    /// Degrees again, and added as changes from step to step, so turns made by other means
    /// meanwhile are kept.
    /// </summary>
    public static void PunchRotation(SceneObject target, TweenTable? args) => Run(target, args, "punch", "rotation");

    public static void PunchRotation(SceneObject target, Vector3 amount, float time) =>
        PunchRotation(target, Hash("amount", amount, "time", time));

    /// <summary>
    /// "looktarget" is a point or an object, and the tween throws without it. "axis" set to "x",
    /// "y" or "z" limits the turn to that angle.
    /// </summary>
    public static void LookTo(SceneObject target, TweenTable? args) => Run(target, args, "look", "to", PrepareLookTo);

    public static void LookTo(SceneObject target, Vector3 lookTarget, float time) =>
        LookTo(target, Hash("looktarget", lookTarget, "time", time));

    /// <summary>
    /// Filed under "rotate" "to", not "look": stopping "look" leaves it running, while stopping
    /// "rotate" ends it.
    /// </summary>
    public static void LookFrom(SceneObject target, TweenTable? args) =>
        Run(target, args, "rotate", "to", PrepareLookFrom);

    public static void LookFrom(SceneObject target, Vector3 lookTarget, float time) =>
        LookFrom(target, Hash("looktarget", lookTarget, "time", time));

    /// <summary>Tweens the colour of the object and, unless "includechildren" is false, of all below it.</summary>
    public static void ColorTo(SceneObject target, TweenTable? args) =>
        Run(target, args, "color", "to", PrepareColorTo);

    /// <summary>
    /// A whole colour under "color" takes precedence over the single channels "r", "g", "b" and
    /// "a".
    /// </summary>
    public static void ColorTo(SceneObject target, Color color, float time) =>
        ColorTo(target, Hash("color", color, "time", time));

    public static void ColorFrom(SceneObject target, TweenTable? args) =>
        Run(target, args, "color", "to", PrepareColorFrom);

    public static void ColorFrom(SceneObject target, Color color, float time) =>
        ColorFrom(target, Hash("color", color, "time", time));

    /// <summary>
    /// A fade is a colour tween in full, so stopping "color" stops fades too, and "fade" selects
    /// nothing.
    /// </summary>
    public static void FadeTo(SceneObject target, TweenTable? args) => ColorTo(target, args);

    public static void FadeTo(SceneObject target, float alpha, float time) =>
        FadeTo(target, Hash("alpha", alpha, "time", time));

    public static void FadeFrom(SceneObject target, TweenTable? args) => ColorFrom(target, args);

    public static void FadeFrom(SceneObject target, float alpha, float time) =>
        FadeFrom(target, Hash("alpha", alpha, "time", time));

    /// <summary>Fades the object's canvas group, which is added when missing.</summary>
    public static void CanvasFadeTo(SceneObject target, TweenTable? args) =>
        Run(target, args, "canvasalpha", "to", PrepareCanvasFadeTo);

    public static void CanvasFadeTo(SceneObject target, float alpha, float time) =>
        CanvasFadeTo(target, Hash("alpha", alpha, "time", time));

    /// <summary>
    /// Its kind is "canvasalpha", apart from the colour fades: "canvas" selects it, but
    /// "CanvasFade" does not, since the joined name is "canvasalphato".
    /// </summary>
    public static void CanvasFadeFrom(SceneObject target, TweenTable? args) =>
        Run(target, args, "canvasalpha", "to", PrepareCanvasFadeFrom);

    public static void CanvasFadeFrom(SceneObject target, float alpha, float time) =>
        CanvasFadeFrom(target, Hash("alpha", alpha, "time", time));

    /// <summary>
    /// Volume and pitch belong to one tween, so they share its time and cannot be stopped
    /// separately.
    /// </summary>
    public static void AudioTo(SceneObject target, TweenTable? args) => Run(target, args, "audio", "to");

    public static void AudioTo(SceneObject target, float volume, float pitch, float time) =>
        AudioTo(target, Hash("volume", volume, "pitch", pitch, "time", time));

    public static void AudioFrom(SceneObject target, TweenTable? args) =>
        Run(target, args, "audio", "to", PrepareAudioFrom);

    public static void AudioFrom(SceneObject target, float volume, float pitch, float time) =>
        AudioFrom(target, Hash("volume", volume, "pitch", pitch, "time", time));

    /// <summary>Plays "audioclip" once; the tween lasts as long as the clip sounds.</summary>
    public static void Stab(SceneObject target, TweenTable? args) => Run(target, args, "stab", null);

    /// <summary>
    /// The last number is the delay before the sound, not a duration as in the other short forms.
    /// </summary>
    public static void Stab(SceneObject target, Sound clip, float delay) =>
        Stab(target, Hash("audioclip", clip, "delay", delay));

    /// <summary>Hands a value between "from" and "to" to the method that "onupdate" names, in every frame.</summary>
    public static void ValueTo(SceneObject target, TweenTable? args) => Run(target, args, "value", null, PrepareValue);
}
