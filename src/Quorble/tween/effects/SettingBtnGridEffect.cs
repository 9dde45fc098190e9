using System.Collections;

/// <summary>
/// Passes "init" on to the settings rows at once and "enter" one row after the other. A row that this copy of the game
/// hides takes no part: it has no routine to run and no place in the cascade.
/// </summary>
public class SettingBtnGridEffect : Component, IQV_AnimClip
{
    private const float SecondsPerRow = 0.02f;

    /// <summary>The rows, each with a <see cref="SettingItemAnim"/>.</summary>
    public List<SceneObject> contents = [];

    private readonly List<float> intervals = [];

    /// <summary>The rows shown at the last "init", in order.</summary>
    private List<SceneObject> shown = [];

    public void Play(string? animName)
    {
        if (animName == "init")
        {
            shown = contents.FindAll(row => row.ActiveSelf);
            ComputeIntervals();
            shown.ForEach(row => row.Get<SettingItemAnim>()?.Play("init"));
        }
        else if (animName == "enter")
        {
            StartRoutine(Cascade());
        }
    }

    private void ComputeIntervals()
    {
        var rows = shown.Count;
        intervals.Clear();
        for (var row = 1; row <= rows; row++)
            intervals.Add(StartOf(row) - StartOf(row - 1));

        float StartOf(int row) => (rows - 1) * SecondsPerRow * Ease.InSine.Evaluate((float)row / rows);
    }

    private IEnumerator Cascade()
    {
        var rows = shown.ToArray();
        for (var i = 0; i < rows.Length; i++)
        {
            yield return Wait.Seconds(intervals.ElementAtOrDefault(i));
            if (rows[i].IsAlive() && rows[i].ActiveInHierarchy)
                rows[i].Get<SettingItemAnim>()?.Play("enter");
        }
    }
}
