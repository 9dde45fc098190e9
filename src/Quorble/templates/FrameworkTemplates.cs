/*
 * Builds the canvas object for QV_Canvas.TemplatePath: one root holds both the QV_Canvas and its
 * Canvas, and a stretched child becomes the main panel.
 */
namespace Quorble.Templates;

/// <summary>The objects that the framework makes for itself.</summary>
internal static class FrameworkTemplates
{
    [Template(QV_Canvas.TemplatePath)]
    private static SceneObject FrameworkCanvas()
    {
        var root = new SceneObject();
        var view = root.Add<QV_Canvas>();
        view.qvCanvas = root.Add<Canvas>();
        view.mainPanel = new SceneObject("MainPanel", root).Stretch();
        return root;
    }
}
