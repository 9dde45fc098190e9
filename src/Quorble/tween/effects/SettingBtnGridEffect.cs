using System.Collections;

/// <summary>Passes "init" on to the settings rows at once and "enter" one row after the other.</summary>
public class SettingBtnGridEffect : Component, IQV_AnimClip
{
    private const float SecondsPerRow = 0.02f;

    /// <summary>The rows, each with a <see cref="SettingItemAnim"/>.</summary>
    public List<SceneObject> contents = [];

    private readonly List<float> intervals = [];

    public void Play(string? animName)
    {
        if (animName == "init")
        {
            ComputeIntervals();
            contents.ForEach(row => row.Get<SettingItemAnim>()?.Play("init"));
        }
        else if (animName == "enter")
        {
            StartRoutine(Cascade());
        }
    }

    private void ComputeIntervals()
    {
        var rows = contents.Count;
        intervals.Clear();
        for (var row = 1; row <= rows; row++)
            intervals.Add(StartOf(row) - StartOf(row - 1));

        float StartOf(int row) => (rows - 1) * SecondsPerRow * Ease.InSine.Evaluate((float)row / rows);
    }

    private IEnumerator Cascade()
    {
        for (var i = 0; i < contents.Count; i++)
        {
            yield return Wait.Seconds(intervals.ElementAtOrDefault(i));
            contents[i].Get<SettingItemAnim>()?.Play("enter");
        }
    }
}
