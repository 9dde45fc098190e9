// Lifting parts of the screen above the tutorial's mask, and lowering them again.
public partial class CoreController
{
    /// <summary>The lifted objects, in the order of lifting.</summary>
    public readonly List<SceneObject> popupList = [];

    private int layerCount;

    /// <summary>Lifts the board, which stays playable, with the answers and the prompts.</summary>
    public void PopupForSimulate()
    {
        PopUpToLayer(m_CharAnimGroup, true, Layers.ScreenTutorial);
        PopUpToLayer(m_AnswerContainer, false, Layers.ScreenTutorial);
        PopUpToLayer(m_PromptContainer, false, Layers.ScreenTutorial);
    }

    /// <summary>Shows the mask, and draws an object above it and above everything lifted before.</summary>
    public void PopUpToLayer(SceneObject? obj, bool needRaycast, Layers layer)
    {
        if (obj == null)
            return;

        ShowMask(true);
        if (!popupList.Contains(obj))
            popupList.Add(obj);

        var canvas = obj.Get<Canvas>() ?? obj.Add<Canvas>(added => added.TakesHits = false);
        canvas.Enabled = true;
        canvas.OverrideSorting = true;
        canvas.SortingOrder = (int)layer + layerCount++;
        canvas.TakesHits |= needRaycast;
    }

    /// <summary>Lowers a lifted object. It takes input as before, whatever cancelRaycast says.</summary>
    public void BackToDefaultOrder(SceneObject? obj, bool cancelRaycast)
    {
        if (obj == null || !popupList.Remove(obj))
            return;

        obj.Get<Canvas>()?.DestroyNow();
        layerCount = Math.Max(0, layerCount - 1);
    }

    /// <summary>Hides the mask and lowers all. Without containsCharContainer the board keeps its canvas.</summary>
    public void BackAllPopupObjs(bool containsCharContainer)
    {
        if (popupList.Count == 0)
            return;

        ShowMask(false);
        foreach (var obj in popupList.FindAll(obj => containsCharContainer || obj != m_CharAnimGroup))
            BackToDefaultOrder(obj, false);

        // Left at the tutorial's order, the board would shine through whatever dims the screen later.
        if (m_CharAnimGroup.Get<Canvas>() is { } kept)
        {
            kept.OverrideSorting = false;
            kept.TakesHits = true;
        }
    }

    /// <summary>Forgets what is lifted, without lowering it.</summary>
    public void ResetForTutorial()
    {
        layerCount = 0;
        popupList.Clear();
    }

    /// <summary>Switches off the tile container's own canvas, if the template gave it one.</summary>
    public void InitCharContainerCanvas()
    {
        if (m_CharContainer.Get<Canvas>() is { } canvas)
            canvas.Enabled = canvas.TakesHits = false;
    }

    private void ShowMask(bool shown)
    {
        m_MaskLayer.SetActive(shown);

        // The answers are lifted after the board, and would otherwise cover the hand and the tiles that fly to them.
        if (m_AnimLayer.Get<Canvas>() is { } canvas)
            canvas.OverrideSorting = shown;
    }
}
