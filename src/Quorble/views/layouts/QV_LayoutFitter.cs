namespace QVUI.UIFrame;

/// <summary>
/// Holds a view's arrangements for phone and tablet. A template records them; each load of the view writes back the
/// one that suits the screen.
/// </summary>
public class QV_LayoutFitter : Component
{
    public const string PhoneLayout = "Phone";
    public const string PadLayout = "Pad";
    public const string FreeHintSuffix = "FreeHint";

    private const float WidestPhone = 0.65f;
    private const int LastLevelWithoutFreeHint = 80;

    public bool showSavedLayouts = true;
    public List<QV_ViewLayout> m_ViewLayouts = [];
    public int currentlySelectedLayoutIdx;
    public int btnFreeHintShowLevel;

    // A view inside this one, such as an item of a list, keeps its own marked objects in its own layouts; taking them
    // here too would find them missing from this view's snapshots each time it loads.
    private List<QV_Layoutable> Markers =>
        SceneObject.GetAllInChildren<QV_Layoutable>(includeInactive: true)
            .FindAll(marker => marker.SceneObject.GetInParents<QV_LayoutFitter>() == this);

    public virtual void LayoutView()
    {
        var shape = ScreenUtils.GetCanvasAspectRatio() > WidestPhone ? PadLayout : PhoneLayout;
        Log.Info("Prepared to switch to " + shape);
        var id = FindLayoutIDWithName(GetPlayScreenLayoutName(shape));
        if (id < 0)
            Log.Error(shape + " Layout Not Find!");
        ChangeToLayout(id);
    }

    /// <summary>The play screen has a variant of each layout with room for the free-hint button.</summary>
    public string GetPlayScreenLayoutName(string layoutName)
    {
        var offersFreeHint = SceneObject.Get<PlayScreen>() is not null
            && QV_Data.GetInt("appparams", "btn_free_hint", 0) >= 1
            && GameApp.player.TopLevel > LastLevelWithoutFreeHint
            && !QV_AdsUtils.IsRemoveAds();
        return offersFreeHint ? layoutName + FreeHintSuffix : layoutName;
    }

    public int FindLayoutIDWithName(string name) =>
        m_ViewLayouts.FindIndex(layout => layout.name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public void ChangeToLayout(int id)
    {
        if (m_ViewLayouts.ElementAtOrDefault(id) is not { } layout)
            return;

        foreach (var marker in Markers)
        {
            if (layout.layoutableObjects.Find(record => record.GUID == marker.GUID) is { } recorded)
                recorded.Restore(marker);
            else
                Log.Error($"{layout.name} -- {marker.SceneObject.Name}'s GUID Not Exists.");
        }
    }

    /// <summary>Records the marked objects, as they stand, under a new name.</summary>
    public void CreateLayout(string name, Vector2 aspectRatio, Vector2 bestCanvasSize)
    {
        m_ViewLayouts.Add(new() { name = name, aspectRatio = aspectRatio, bestCanvasSize = bestCanvasSize });
        SaveLayout(m_ViewLayouts.Count - 1);
    }

    public void SaveLayout(int id)
    {
        if (m_ViewLayouts.ElementAtOrDefault(id) is not { } layout)
            return;

        layout.layoutableObjects = Markers.ConvertAll(QV_LayoutableObject.Record);
        layout.saveLayoutCount = layout.layoutableObjects.Sum(record => record.StorageCount);
    }

    public void UpdateLayout(int id) => SaveLayout(id);

    public void DeleteSingleLayout(int id)
    {
        if (id >= 0 && id < m_ViewLayouts.Count)
            m_ViewLayouts.RemoveAt(id);
    }
}
