namespace Lumacore.Public;

/// <summary>The framework's own canvas, whose main panel covers the usable part of the screen.</summary>
public sealed class QV_Canvas : Component
{
    public const string TemplatePath = "QVPrefabs/QV_Canvas";

    public SceneObject mainPanel = null!;
    public Canvas qvCanvas = null!;

    /// <summary>The one that woke last.</summary>
    public static QV_Canvas? instance { get; private set; }

    protected override void OnCreated()
    {
        instance = this;
        QV_SafeArea.ApplySafeArea(QV_SafeArea.GetSafeArea(false), mainPanel);
    }
}
