namespace QVUI;

/// <summary>
/// Keeps one of several toggles selected. It tells them apart by the names of their objects. With the past state on,
/// it serves as a progress bar.
/// </summary>
public class QV_ToggleGroup : Component
{
    public QV_Toggle[] m_Toggles = [];

    /// <summary>-1 while nothing is selected.</summary>
    public int m_SelectedIndex = -1;

    /// <summary>Whether a new selection leaves the earlier toggles on.</summary>
    public bool m_allowMultiSelection;

    /// <summary>Whether the toggle before a newly selected one takes the past look.</summary>
    public bool m_isShowPastState;

    /// <summary>
    /// Raised with the new index and then, with the past state on, once more with the index before it.
    /// </summary>
    public ChangedValueEvent onValueChanged { get; } = new();

    public int ItemCount => m_Toggles.Length;

    /// <summary>
    /// Writing -1 changes nothing. An index past the end is a full progress bar: no toggle is turned on.
    /// </summary>
    public int SelectedIndex
    {
        get => m_SelectedIndex;
        set
        {
            if (value != m_SelectedIndex)
                ChangedSelected(value);
        }
    }

    /// <returns>-1 when no toggle has that name.</returns>
    public int GetToggleIndex(string name) => Array.FindIndex(m_Toggles, toggle => toggle.SceneObject.Name == name);

    protected override void OnStarted()
    {
        for (var i = 0; i < m_Toggles.Length; i++)
        {
            m_Toggles[i].onClick.AddListener(OnToggleClick);
            m_Toggles[i].isOn = i == m_SelectedIndex;
        }
    }

    private void OnToggleClick(string name) => SelectedIndex = GetToggleIndex(name);

    private void ChangedSelected(int newIdx)
    {
        if (newIdx == -1)
            return;
        if (!m_allowMultiSelection)
        {
            foreach (var toggle in m_Toggles)
                toggle.isOn = false;
        }

        m_Toggles.ElementAtOrDefault(newIdx)?.isOn = true;
        m_SelectedIndex = newIdx;
        onValueChanged.Invoke(newIdx);
        if (m_isShowPastState && m_Toggles.ElementAtOrDefault(newIdx - 1) is { } previous)
        {
            previous.isPast = true;
            onValueChanged.Invoke(newIdx - 1);
        }
    }

    public sealed class ChangedValueEvent : Signal<int>;
}
