/// <summary>The dialog around the how-to-play slides.</summary>
public class HowToPlayDialog : QV_DialogView
{
    /// <summary>Loads the pictures of all slides with the dialog, not each when it first shows.</summary>
    public bool m_PreloadStreamAsset;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        if (m_PreloadStreamAsset)
            SceneObject.GetAllInChildren<StreamTextureLoader>(includeInactive: true).ForEach(loader => loader.Load());
    }

    /// <summary>The slides handle their own arrows.</summary>
    public override QV_Button[] GetActionButtons() => Array.FindAll(
        base.GetActionButtons(), button => !button.SceneObject.Name.StartsWith("ArrowItem_", StringComparison.Ordinal));
}
