// Shakes and punches: they disturb an object around where it stands, by the raw progress and without an ease.
public sealed partial class QV_Tween
{
    /// <summary>
    /// Shakes and punches have no start and end, so they reuse those two slots for the undisturbed
    /// value and the amount.
    /// </summary>
    private const int Rest = Start;
    private const int Strength = End;

    private void GenerateShakePositionTargets() => Disturb(Pose.Position(thisTransform, isLocal));

    /// <summary>
    /// Each offset is taken from the fixed rest position, so random steps do not add up to a drift.
    /// </summary>
    private void ApplyShakePositionTargets() => PlaceAt(vector3s[Rest] + ShakeOffset());

    private void GenerateShakeScaleTargets() => Disturb(thisTransform.LocalScale);

    private void ApplyShakeScaleTargets() => thisTransform.LocalScale = vector3s[Rest] + ShakeOffset();

    private void GenerateShakeRotationTargets() => Disturb(thisTransform.EulerAngles);

    private void ApplyShakeRotationTargets()
    {
        // Comes before the reset to the rest angles, so that a physics body is given the angles
        // from before this step.
        BeginTurn();
        thisTransform.EulerAngles = vector3s[Rest];
        Pose.Rotate(thisTransform, ShakeOffset(), aboutOwnAxes: space == Space.Self);
        HandOverTurn();
    }

    private void GeneratePunchPositionTargets() => Disturb(thisTransform.Position);

    /// <summary>
    /// Passes only the swing: TranslateTo works on changes from step to step and does not read the
    /// rest slot.
    /// </summary>
    private void ApplyPunchPositionTargets() => TranslateTo(PunchOffset());

    private void GeneratePunchRotationTargets() => Disturb(thisTransform.EulerAngles);

    private void ApplyPunchRotationTargets() => TurnTo(PunchOffset());

    private void GeneratePunchScaleTargets() => Disturb(thisTransform.LocalScale);

    private void ApplyPunchScaleTargets() => thisTransform.LocalScale = vector3s[Rest] + PunchOffset();

    /// <summary>
    /// Current and previous begin at zero because a punch measures its changes from no offset at
    /// all.
    /// </summary>
    private void Disturb(Vector3 rest) =>
        vector3s = [rest, Amount(), Vector3.Zero, Vector3.Zero, thisTransform.EulerAngles];

    /// <summary>
    /// Each axis gets its own random factor. A strength of 2 at progress 0.75 gives at most 0.5
    /// either way, and at 1 nothing.
    /// </summary>
    private Vector3 ShakeOffset() =>
        vector3s[Strength] * (1 - percentage) *
        new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));

    private Vector3 PunchOffset() => vector3s[Strength] * punch(1, percentage);
}
